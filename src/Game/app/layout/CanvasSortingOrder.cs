namespace Morlo;

/// <summary>Keeps the nested canvas on its node a fixed number of orders from another canvas.</summary>
public sealed class CanvasSortingOrder : Component
{
    public int m_orderOffset;

    /// <summary>None: the outermost canvas above.</summary>
    public Canvas? m_targetCanvas;

    protected override void OnFrame()
    {
        m_targetCanvas ??= GameUtility.GetCanvas(Node.Parent, root: true);
        if (m_targetCanvas != null)
            Node.Get<Canvas>()?.Order = m_targetCanvas.Order + m_orderOffset;
    }
}
