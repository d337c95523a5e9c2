namespace Morlo.NoggleNS.PassBridgeNS;

/// <summary>The driver on foot.</summary>
public sealed class PassBridge_Boy : Component, IClickHandler
{
    /// <summary>World units a second.</summary>
    const float k_speed = 2;

    public required Animator m_animator;

    public bool m_isClicked { get; private set; }

    public void OnClick(Pointer pointer) => m_isClicked = true;

    public Tween MoveTo(Vector2 targetPosition)
    {
        m_animator.Enabled = true;
        return this.TravelTo(targetPosition, k_speed).Then(Stand);
    }

    protected override void OnCreate() => Stand();

    void Stand()
    {
        m_animator.Play("Move");
        m_animator.Enabled = false;
    }
}
