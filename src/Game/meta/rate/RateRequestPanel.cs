/*
 * Takes a rating and chooses what follows it. A star click unlocks the send button, and
 * OnRateClick then reads the count from the star bar: a low rating swaps the stars for the
 * feedback section, a full one closes the panel and goes on to the platform's rating. Each opening
 * starts from the rating section again.
 */
using Morlo.UINS.RateRequestNS;

namespace Morlo.UINS;

/// <summary>Asks for stars. Five lead to the store; fewer, to a request for feedback.</summary>
public sealed class RateRequestPanel : UIPanel
{
    const int k_starsForStore = 5;

    public required Node m_rateSection;
    public required Node m_feedbackSection;
    public required Button m_closeButton;
    public required Button m_feedBackButton;
    public required RateStarBar m_starBar;
    public required Button m_rateButton;

    public static Template<RateRequestPanel> Template { get; } = new(RateRequestLook.Build);

    protected override void OnStart()
    {
        base.OnStart();
        m_closeButton.Clicked += () => Close();
        m_feedBackButton.Clicked += OnFeedbackClick;
        m_rateButton.Clicked += OnRateClick;
        m_starBar.m_onStarClickEvent += () => m_rateButton.IsInteractable = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Locked until a star is chosen, so a click cannot send the 0 that the bar starts from.
        m_rateButton.IsInteractable = false;
    }

    protected override void OnOpenStart() => ShowFeedback(false);

    void OnRateClick()
    {
        // A rating of 4 stops here and asks for feedback; 5 passes on.
        if (m_starBar.m_starCount < k_starsForStore)
        {
            Rerun(ShowFeedbackCoroutine(), nameof(ShowFeedbackCoroutine));
            return;
        }

        MorloRW.Give();
        Close();
        RateHelper.GotoPlatformRate();
    }

    void OnFeedbackClick()
    {
        PlatformSupport.Instance.SendFeedback($"{GameConfig.ProductName}({GameConfig.Version})");
        Close();
    }

    void ShowFeedback(bool show)
    {
        m_rateSection.SetActive(!show);
        m_feedbackSection.SetActive(show);
    }

    IEnumerable<Wait> ShowFeedbackCoroutine()
    {
        yield return Wait.Frame;
        ShowFeedback(true);
    }
}
