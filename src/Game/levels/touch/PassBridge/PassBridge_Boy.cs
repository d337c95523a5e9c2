/*
 * Walks the driver to a point at a steady speed, hopping as he goes. The controller clears old
 * clicks, waits for a new one, calls MoveTo and then waits for IsMoving to turn false.
 */
namespace Morlo.NoggleNS.PassBridgeNS;

/// <summary>The driver on foot.</summary>
public sealed class PassBridge_Boy : Component, IClickHandler
{
    /// <summary>World units a second.</summary>
    const float k_speed = 2;

    public required Animator m_animator;

    public bool m_isClicked { get; private set; }

    bool m_isMoving;

    public bool IsMoving() => m_isMoving;

    public void OnClick(Pointer pointer) => m_isClicked = true;

    public void ResetInput() => m_isClicked = false;

    public void MoveTo(Vector2 targetPosition)
    {
        // Set before the journey starts, since the controller asks IsMoving straight after this
        // call.
        m_isMoving = true;
        m_animator.Play("Move");
        m_animator.Enabled = true;
        this.TravelTo(targetPosition, k_speed).Eased(Ease.Linear).Then(() =>
        {
            m_animator.Enabled = false;
            m_isMoving = false;
        });
    }

    protected override void OnCreate()
    {
        // The hop is selected but held still until he walks.
        m_animator.Play("Move");
        m_animator.Enabled = false;
    }
}
