namespace Morlo.NoggleNS;

public static class OffScreenDetection
{
    /// <summary>True once a little more than half of its width or of its height has left the camera's view.</summary>
    public static bool IsOffScreen(Node rect)
    {
        var bounds = GameUtility.GetBoundsInWorld(rect);
        var overlap = bounds.Overlap(NoggleStageManager.Instance.m_cameraBounds);
        return overlap.X <= bounds.Width / 2.1f || overlap.Y <= bounds.Height / 2.1f;
    }
}
