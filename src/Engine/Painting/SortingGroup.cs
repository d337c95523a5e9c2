namespace Quovanel.Engine;

/// <summary>
/// Draws a node and all below it as one, in the order of the hierarchy. Groups, nested or not, are sorted against each
/// other by layer, order, depth and then hierarchy; fingers meet them in the reverse order.
/// </summary>
public class SortingGroup : Component
{
    /// <summary>None: the layer of the group around it.</summary>
    public SortingLayer? Layer { get; set => Resort(ref field, value); }

    public int Order { get; set => Resort(ref field, value); }

    void Resort<T>(ref T stored, T value)
    {
        if (Change(ref stored, value) && IsRunning)
            Changes.Note();
    }
}
