namespace Morlo;

/// <summary>Keeps the sorting group on its node on a canvas's layer, a fixed number of orders from it.</summary>
public sealed class CanvasSortingLayerOffset : Component
{
    public int m_orderOffset;

    /// <summary>None: the nearest canvas above.</summary>
    public Canvas? m_targetCanvas;

    protected override void OnStart() => m_targetCanvas ??= GameUtility.GetCanvas(Node);

    protected override void OnFrame()
    {
        if (m_targetCanvas != null && Node.Get<SortingGroup>() is { } group)
            (group.Layer, group.Order) = (m_targetCanvas.Layer, m_targetCanvas.Order + m_orderOffset);
    }
}
