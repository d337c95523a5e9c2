namespace Morlo.NoggleNS.MakeAHalfCircleNS;

public sealed class MakeAHalfCircle_Circle : NQ_LevelItem
{
    /// <summary>How far from one half the visible share of its width or height may be.</summary>
    const float k_tolerance = 0.12f;

    /// <summary>Seconds without a break.</summary>
    public float m_halfShapeStayTime { get; private set; }

    public void ResetCheck() => m_halfShapeStayTime = 0;

    protected override void OnFrame()
    {
        base.OnFrame();
        CheckShape();
    }

    void CheckShape()
    {
        var (view, bounds) = (NoggleStageManager.Instance.m_cameraBounds, GetWorldBounds());
        var visible = (view.Clamp(bounds.Max) - view.Clamp(bounds.Min)) / bounds.Size;
        var isHalf = Math.Abs(visible.X - 0.5f) <= k_tolerance || Math.Abs(visible.Y - 0.5f) <= k_tolerance;
        m_halfShapeStayTime = isHalf ? m_halfShapeStayTime + Clock.Delta : 0;
    }
}
