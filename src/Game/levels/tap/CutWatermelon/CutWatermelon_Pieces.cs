namespace Morlo.NoggleNS.CutWatermelonNS;

/// <summary>The cut melon, which clears the blanket as it appears.</summary>
public sealed class CutWatermelon_Pieces : Component
{
    public required Node[] m_replaced;

    protected override void OnEnable()
    {
        Sounds.Pop.Play();
        foreach (var node in m_replaced)
            node.Hide();
    }
}
