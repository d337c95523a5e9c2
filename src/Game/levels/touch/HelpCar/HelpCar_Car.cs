namespace Morlo.NoggleNS.HelpCarNS;

public sealed class HelpCar_Car : Component
{
    public enum TireState
    {
        Normal,
        Half,
        Bad,
    }

    public required ButtonPressedState m_frontTirePressState, m_backtirePressState;
    public required Node m_frontTireRectTransform, m_backTireRectTransform;
    public required Animator m_animator;

    public TireState m_frontTireState { get; private set; }

    public TireState m_backTireState { get; private set; }

    public bool IsFrontFull => m_frontTireState == TireState.Normal;

    public bool IsBackFull => m_backTireState == TireState.Normal;

    public void ResetState()
    {
        m_frontTireState = m_backTireState = TireState.Normal;
        m_frontTirePressState.ResetState();
        m_backtirePressState.ResetState();
        m_animator.Play("Normal_Idle");
        m_animator.Enabled = true;
    }

    /// <summary>Whether the car is still settling onto its tyres, or its body still moving in a clip that has not ended.</summary>
    /// <remarks>
    /// The animator has no blended transitions: each state's clip is itself the move from the last pose to the next, so
    /// the car is between two poses until that clip has played through.
    /// </remarks>
    public bool IsAnimating() => m_animator.Enabled && m_animator.NormalizedTime() < 1;

    public bool IsAllTireInHalfState() => m_frontTireState == TireState.Half && m_backTireState == TireState.Half;

    public void SetFrontTireHalfState()
    {
        m_frontTireState = TireState.Half;
        m_animator.Play(IsBackFull ? "Half_Front" : "Half_Back_To_Front");
    }

    public void SetBackTireHalfState()
    {
        m_backTireState = TireState.Half;
        m_animator.Play(IsFrontFull ? "Half_Back" : "Half_Front_To_Back");
    }

    public void PlayNailFrontTireaAnimation() => m_animator.Play(IsBackFull ? "Bad_Front" : "Bad_HalfBack_Front");

    public void PlayNailBackTireAnimation() => m_animator.Play(IsFrontFull ? "Bad_Back" : "Bad_HalfFront_Back");

    public void PlayCarRunAnimation() => m_animator.Play((IsFrontFull, IsBackFull) switch
    {
        (true, true) => "Normal_Run",
        (false, true) => "Half_Front_Run",
        (true, false) => "Half_Back_Run",
        (false, false) => "Half_Both_Run",
    });

    public void PauseAnimation() => m_animator.Enabled = false;
}
