/*
 * Checks each swipe that ends on the content collider against the rope's current end points. A hit
 * puts the loose apple where the hanging one is, tells the pulley to cut, and starts a coroutine.
 * That coroutine turns input off, drops the apple to the target height, shows the dizzy head and
 * restarts the level.
 */
namespace Morlo.NoggleNS.HelpTheBoyNS;

/// <summary>The tempting way: a swipe cuts the rope, the apple lands on the boy, and the level starts again.</summary>
public sealed class HelpTheBoy_Controller : GestureListener
{
    const float k_fallSpeed = 3;

    public required HelpTheBoy_Pulley m_pulley;
    public required HelpTheBoy_Apple m_apple;
    public required Node m_contentColliderGameObject, m_appleDropTargetTransform;
    public required Node m_boyDizzyHeadGameObject, m_hintGameObject;

    protected override void OnEnable() =>
        Listen(new SwipeGesture { MinimumSpeed = 0.5f }, m_contentColliderGameObject, GestureState.Ended, OnSwipe);

    void OnSwipe(SwipeGesture swipe)
    {
        var (start, end) = m_pulley.GetLineEndPoint();
        if (!m_pulley.CanCutRope()
            || Intersections.OfLineAndSegment(Screen.ToWorld(swipe.StartFocus), swipe.WorldFocus, start, end) is not { } cut)
            return;
        // Goes before the cut, which moves the rope end and hides the hanging apple.
        m_apple.Position = m_pulley.m_appleGameObject.Position;
        m_apple.Show();
        m_pulley.CutRopeAtPoint(cut);
        Run(CheckCutCoroutine());
    }

    IEnumerable<Wait> CheckCutCoroutine()
    {
        yield return Wait.Frame;
        NoggleGameLevel.Instance.EnablePlayerInputInLevel(false);
        m_hintGameObject.Hide();
        // Only Y changes, so the apple falls straight down.
        yield return m_apple.TravelTo(m_apple.Position with { Y = m_appleDropTargetTransform.Position.Y }, k_fallSpeed)
            .Eased(Ease.InSine);
        m_boyDizzyHeadGameObject.Show();
        yield return Failures.Restart(1);
    }
}
