namespace Morlo.NoggleNS.MakeHamburgeNS;

public sealed class MakeHamburge_Hamburge : Component
{
    public bool m_isCompleted;

    /// <summary>Sideways only, and no further than the edges of the stage.</summary>
    public void Move(Vector2 delta)
    {
        var (burger, stage) = (Node.Bounds, NoggleStageManager.Instance.m_contentBounds);
        var step = Math.Max(Math.Min(delta.X, stage.Max.X - burger.Max.X), stage.Min.X - burger.Min.X);
        Node.LocalPosition += new Vector2(step, 0);
    }
}
