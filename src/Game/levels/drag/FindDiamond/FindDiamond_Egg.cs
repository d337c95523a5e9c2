/*
 * One raw egg in the tray, which shows its shell instead once it is broken and otherwise slides
 * back to where it started.
 */
namespace Morlo.NoggleNS.FindDiamondNS;

public sealed class FindDiamond_Egg : Component
{
    const float k_homewardSpeed = 20;

    public required Node m_goodStateGameObject, m_brokenStateGameObject;

    Vector2 m_defaultLocalPosition;
    int m_defaultSlibingIndex;

    public bool m_moveBack { get; private set; }

    public bool IsBroken => m_brokenStateGameObject.IsActive;

    public void SetState(bool good)
    {
        m_goodStateGameObject.SetActive(good);
        m_brokenStateGameObject.SetActive(!good);
        // A shell takes no touches, so it can't be picked up again.
        Node.IgnoresTouches = !good;
    }

    /// <summary>
    /// The order among the eggs is restored at once, the position over the next frames by OnFrame;
    /// the controller won't pick the egg up until that is done.
    /// </summary>
    public void MoveBack() => (m_moveBack, Node.SiblingIndex) = (true, m_defaultSlibingIndex);

    protected override void OnStart() =>
        (m_defaultLocalPosition, m_defaultSlibingIndex) = (Node.LocalPosition, Node.SiblingIndex);

    protected override void OnFrame()
    {
        if (!m_moveBack)
            return;
        // An egg that is 5 units away needs 5 / 20 = 0.25 seconds.
        Node.LocalPosition = Node.LocalPosition.Towards(m_defaultLocalPosition, k_homewardSpeed * Clock.Delta);
        m_moveBack = Vector2.Distance(Node.LocalPosition, m_defaultLocalPosition) > 0.01f;
    }
}
