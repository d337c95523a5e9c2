/*
 * Judges the toggle that was switched on and, if it is the target, leads through the dialog to
 * completion. A choice turns the raycaster off and starts the coroutine, which opens the dialog or
 * resets the toggles; either dialog button then sets m_isCompleted, which the level polls.
 */
using Morlo.UINS;

namespace Morlo.NoggleNS.RateTheGameNS;

/// <summary>The stars to choose from, and the dialog that follows the right one.</summary>
public sealed class RateTheGame_Rate : Component
{
    public required Toggle m_targetToggle;
    public required Raycaster m_raycaster;

    /// <summary>It needs a raycaster of its own, since that of the stars is off while it shows.</summary>
    public required Node m_rateRequestDialogCanvasGroup;
    public required Button m_rateRequestCloseButton, m_rateButton;

    List<Toggle> m_toggles = [];

    public bool m_isCompleted { get; private set; }

    protected override void OnStart()
    {
        m_toggles = Node.GetAllBelow<Toggle>();
        m_toggles.ForEach(toggle => toggle.Changed += OnValueChanged);
        m_rateRequestCloseButton.Clicked += OnCloseClick;
        m_rateButton.Clicked += OnRateClick;
        m_rateRequestDialogCanvasGroup.Hide();
    }

    void OnValueChanged(bool isOn)
    {
        AudioNS.AudioManager.Instance.PlayButton();
        // Only a toggle going on starts a check, so the reset after a wrong choice does not start
        // another.
        if (!isOn || m_isCompleted || m_rateRequestDialogCanvasGroup.IsActive)
            return;
        m_raycaster.Enabled = false;
        Rerun(CheckToggleStateCoroutine(), nameof(CheckToggleStateCoroutine));
    }

    void OnRateClick()
    {
        // The level also waits for the list of active panels to be empty, so the win follows once
        // this panel is closed.
        SceneUIManager.Open<RateRequestPanel>();
        OnCloseClick();
    }

    void OnCloseClick()
    {
        m_rateRequestDialogCanvasGroup.Hide();
        m_isCompleted = true;
    }

    IEnumerable<Wait> CheckToggleStateCoroutine()
    {
        yield return Wait.Frame;
        if (m_targetToggle.IsOn)
        {
            m_rateRequestDialogCanvasGroup.Faded(0).Show();
            yield return Wait.Frame;
            yield return m_rateRequestDialogCanvasGroup.FadeTo(1, 0.25f);
            // The raycaster stays off here, so the choice cannot be changed behind the dialog.
            yield break;
        }

        NoggleGameLevel.Wrong();
        yield return Wait.Seconds(0.5f);
        m_toggles.ForEach(toggle => toggle.IsOn = false);
        yield return Wait.Seconds(0.2f);
        m_raycaster.Enabled = true;
    }
}
