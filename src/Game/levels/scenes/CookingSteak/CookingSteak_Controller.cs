/*
 * Runs the stove from the first drop to the finished steak. Dropped items are swapped for fixed
 * nodes by DropCoroutine; after that CookCoroutine adds heat each frame while LogicCoroutine
 * handles scorching and flips. Clicks only change the switch or leave a request, and both loops
 * end once m_isCompleted is set.
 */
namespace Morlo.NoggleNS.CookingSteakNS;

public sealed class CookingSteak_Controller : Component
{
    const float k_cookPerSecond = 0.1f, k_potReach = 1;

    public required CookingSteak_Steak m_steak;
    public required Node m_potTransform, m_switchTransform, m_smokeGameObject;
    public required CookingSteak_CookProgressBar m_progressBar;
    public required Button m_switchButton, m_panHandleBubble;
    public required Animator m_animator;

    bool m_switchIsOpen, m_switchIsDisabled, m_hasDropping, m_requestFlipSteak;

    public bool m_isCompleted { get; private set; }

    /// <summary>
    /// An enabled animator means that a flip is under way, which is why OnStart turns it off.
    /// </summary>
    public bool IsBusy() => m_animator.Enabled || m_hasDropping || m_requestFlipSteak;

    /// <summary>
    /// A hidden fixed pan means that none has been placed yet. A distance of exactly 1 still
    /// counts.
    /// </summary>
    public bool CanDropPot(NQ_LevelItem potItem) =>
        !IsBusy() && !m_potTransform.IsActive && potItem.PivotDistanceTo(m_potTransform) <= k_potReach;

    public void DropPot(NQ_LevelItem potItem) => Run(DropCoroutine(potItem, m_potTransform));

    public void DropSteak(NQ_LevelItem steakItem) => Run(DropCoroutine(steakItem, m_steak));

    protected override void OnStart()
    {
        SetSwitchState(false);
        m_progressBar.SetValue(0);
        m_switchButton.OnClick(OnSwithClick);
        m_panHandleBubble.OnClick(OnPanHandleClick);
        m_potTransform.Hide();
        m_steak.Hide();
        m_animator.Enabled = false;
        Run(CookCoroutine());
        Run(LogicCoroutine());
    }

    void SetSwitchState(bool open)
    {
        m_switchIsOpen = open;
        m_switchTransform.Angle = open ? -90 : 0;
        m_smokeGameObject.SetActive(open);
    }

    /// <summary>
    /// Ignored without a steak in the pan. A request already made is kept, so extra clicks during a
    /// flip do not add another.
    /// </summary>
    void OnPanHandleClick() => m_requestFlipSteak |= m_steak.Node.IsActive;

    void OnSwithClick()
    {
        if (m_switchIsDisabled || m_isCompleted)
            return;
        // With the steak right, any click on the knob finishes the level and leaves the flame off.
        // Otherwise the click just toggles it.
        m_isCompleted = m_steak.m_isOk;
        SetSwitchState(!m_isCompleted && !m_switchIsOpen);
    }

    IEnumerable<Wait> DropCoroutine(NQ_LevelItem item, Node placed)
    {
        // Stays set until the swap is done, so IsBusy holds back another pan in the meantime.
        m_hasDropping = true;
        yield return item.Settle();
        yield return item.SnapTo(placed);
        item.Hide();
        placed.Show();
        m_hasDropping = false;
    }

    IEnumerable<Wait> CookCoroutine()
    {
        while (!m_isCompleted)
        {
            // Heat counts only with the flame on and the steak in the pan, and pauses during a
            // flip or after scorching.
            if (m_switchIsOpen && m_steak.Node.IsActive && !m_animator.Enabled && !m_switchIsDisabled)
                m_steak.SetCookState(m_steak.GetCurrentCookState() + k_cookPerSecond * Clock.Delta);
            m_progressBar.SetValue(m_steak.GetCurrentCookState());
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> LogicCoroutine()
    {
        while (!m_isCompleted)
        {
            // Scorching comes before a waiting flip, and StartRaw then discards that request.
            if (m_steak.IsScorched())
            {
                // Locks the knob and stops the cooking until StartRaw has run.
                m_switchIsDisabled = true;
                yield return Failures.ResetInPlace(2, StartRaw);
            }
            else if (m_requestFlipSteak)
            {
                yield return Wait.For(FlipCoroutine());
            }

            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> FlipCoroutine()
    {
        m_animator.Enabled = true;
        m_animator.Play("Flip");
        yield return Wait.Seconds(0.1f);
        m_steak.FlipSteak();
        yield return Wait.Seconds(0.2f);
        // Idle gets one frame to restore the resting pose before the animator is switched off.
        m_animator.Play("Idle");
        yield return Wait.Frame;
        m_animator.Enabled = m_requestFlipSteak = false;
    }

    /// <summary>
    /// Only the steak's state, the flame and the requests start over. Pan and steak stay on the
    /// stove, so they need not be dragged again.
    /// </summary>
    void StartRaw()
    {
        m_steak.ResetState();
        SetSwitchState(false);
        m_switchIsDisabled = m_requestFlipSteak = false;
    }
}
