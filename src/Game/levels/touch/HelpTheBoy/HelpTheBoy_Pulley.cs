/*
 * Lowers the rope end frame by frame in a coroutine that OnStart begins. The loop stops once the
 * rope is cut from outside or the end reaches the drop target, and the two flags tell which.
 */
namespace Morlo.NoggleNS.HelpTheBoyNS;

/// <summary>A stiff wheel: it turns under a run of quick taps, and by itself once the load is low enough.</summary>
public sealed class HelpTheBoy_Pulley : Component
{
    const int k_stiffTaps = 4;
    const float k_degreesPerSecond = -180, k_dropSpeed = 1;

    public required LineSpriteRenderer m_lineSpriteRenderer;
    public required Node m_appleGameObject, m_pulleyRendererTransform, m_dropTargetTransform, m_autoDropHeightTransform;
    public required ContinueClickDetection m_pulleyTap;

    public bool m_ropeIsCut { get; private set; }
    public bool m_isReached { get; private set; }

    Node RopeEnd => m_lineSpriteRenderer.m_endTransform;

    public (Vector2 Start, Vector2 End) GetLineEndPoint() => (m_lineSpriteRenderer.m_startTransform.Position, RopeEnd.Position);

    /// <summary>
    /// A rope at or below the auto-drop height can't be cut. DropCoroutine uses the same test,
    /// negated, to let the load sink without taps.
    /// </summary>
    public bool CanCutRope() => !m_ropeIsCut && RopeEnd.Position.Y > m_autoDropHeightTransform.Position.Y;

    public void CutRopeAtPoint(Vector2 point)
    {
        (m_ropeIsCut, RopeEnd.Position) = (true, point);
        m_appleGameObject.Hide();
    }

    protected override void OnStart() => Run(DropCoroutine());

    IEnumerable<Wait> DropCoroutine()
    {
        while (!m_ropeIsCut && !m_isReached)
        {
            if (m_pulleyTap.m_clickCount > k_stiffTaps || !CanCutRope())
            {
                // Keeps the rope end's own X, so the load moves only vertically.
                var target = RopeEnd.Position with { Y = m_dropTargetTransform.Position.Y };
                m_pulleyRendererTransform.Angle += k_degreesPerSecond * Clock.Delta;
                var next = RopeEnd.Position.Towards(target, k_dropSpeed * Clock.Delta);
                // Within 0.01 counts as reached, and the end then lands exactly on the target.
                m_isReached = Vector2.Distance(next, target) <= 0.01f;
                RopeEnd.Position = m_isReached ? target : next;
            }

            yield return Wait.Frame;
        }
    }
}
