/*
 * Runs the daily check-in: it draws the days, pays the one that is due and pays extra keys for a
 * rewarded video. DailyRewardHelper keeps the date and index in the player's save, and
 * GetCurrentIndex turns them into a place in m_rewardViews. The get button starts GetCoroutine,
 * which marks the day, saves it and sends the keys flying. SetupUI draws all days at the start and
 * again when a new day falls due. While IsBusy is true, neither the close button nor the get
 * button does anything.
 */
using Morlo.ADNS;

namespace Morlo.CheckInNS;

/// <summary>Pays a few keys once a day, through a cycle that missed days do not break.</summary>
public sealed class CheckInPanel : UIPanel
{
    public const string k_adPage = "login";

    public required RewardView[] m_rewardViews;
    public required Button m_getButton;
    public required RewardVideoButton m_rewardVideoButton;
    public required Button m_closeButton;
    public required KeyQuantityView m_keyQuantityView;

    bool m_isGetting;
    bool m_isWelcome;
    bool m_isDrawnAsDue;

    public static Template<CheckInPanel> Template { get; } = new(CheckInLook.Build);

    RewardVideoController Video => m_rewardVideoButton.m_rewardVideoController;

    bool IsBusy => m_isGetting || m_isWelcome || KeyCollectEffect.IsAnyPlaying || m_rewardVideoButton.IsBusy;

    /// <summary>The day that is due, or else the one taken last.</summary>
    public int GetCurrentIndex()
    {
        // Before the first check-in the call returns false with index 0, so day 0 is not skipped.
        // Afterwards a due day is the one after the stored index, and the remainder below starts
        // the cycle again: with seven views, 6 + 1 becomes 0.
        if (DailyRewardHelper.GetCheckInIndex(out _, out var index) && DailyRewardHelper.IsCheckInAvailable())
            index++;
        return m_rewardViews.Length > 0 ? index % m_rewardViews.Length : index;
    }

    public override void OnBackKeyClick()
    {
        if (IsBusy)
            return;
        InterstitialHelper.ShowInterstitial(k_adPage);
        Close();
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_closeButton.Clicked += OnBackKeyClick;
        m_getButton.Clicked += OnGetClick;
        Video.m_onVideoCompletedEvent += OnVideoCompleted;
        SetupUI();
    }

    // Midnight may pass while the panel is open.
    protected override void OnFrame()
    {
        // SetupUI sets the flag again, so a new day causes one redraw and not one in each frame.
        if (!m_isDrawnAsDue && DailyRewardHelper.IsCheckInAvailable())
            SetupUI();
    }

    protected override void OnOpenCompleted()
    {
        Run(WelcomeCoroutine());
        AdjustTracker.Instance.DisplayCheckInPanel();
        if (RewardVideoHelper.HasRewardVideo(Video.m_page))
            AdjustTracker.Instance.DisplayCheckInPanelWithVideo();
    }

    void SetupUI()
    {
        m_isDrawnAsDue = DailyRewardHelper.IsCheckInAvailable();
        var current = GetCurrentIndex();
        foreach (var (day, view) in m_rewardViews.Index())
        {
            // With current at 2 and a reward due, days 0 and 1 are ticked and day 2 is lit. With
            // none due, days 0 to 2 are ticked and none is lit.
            var isWaiting = m_isDrawnAsDue && day == current;
            view.SetState(checkedState: day <= current && !isWaiting, hightlight: isWaiting);
        }
    }

    void OnGetClick()
    {
        if (DailyRewardHelper.IsCheckInAvailable() && !IsBusy)
            Run(GetCoroutine());
    }

    void OnVideoCompleted(RewardVideoController video, bool isRewarded)
    {
        // The tracker is told of each finished request, rewarded or not, but keys are paid only
        // for a reward.
        AdjustTracker.Instance.ClickCheckInPanelVideo();
        if (isRewarded)
            KeyCollectEffect.Fly(this, m_rewardVideoButton.GetRewardStartPosition(), m_rewardVideoButton.m_rewardCount);
    }

    IEnumerable<Wait> WelcomeCoroutine()
    {
        m_isWelcome = true;
        yield return Wait.Seconds(0.1f);
        if (DailyRewardHelper.IsCheckInAvailable())
            m_rewardViews[GetCurrentIndex()].m_animator.Play(RewardView.k_inState);
        m_isWelcome = false;
    }

    IEnumerable<Wait> GetCoroutine()
    {
        m_isGetting = true;
        yield return Wait.Frame;
        // Must be read before SaveLastCheckIn. After that the day is no longer due, and
        // GetCurrentIndex would return the previously stored index.
        var current = GetCurrentIndex();
        var view = m_rewardViews[current];
        view.SetState(checkedState: true, hightlight: true);
        view.m_animator.Play(RewardView.k_inState);
        yield return Wait.Frame;

        // Saved in the frame the keys start to fly, so that quitting in between cannot mark the day taken unpaid.
        DailyRewardHelper.SaveLastCheckIn();
        DailyRewardHelper.SaveCheckInIndex(0, current);
        // Lets OnFrame redraw the days if the next one falls due while the panel is still open.
        m_isDrawnAsDue = false;
        KeyCollectEffect.Fly(this, view.m_iconImage.Center, view.m_rewardCount);
        yield return Wait.Seconds(0.25f);
        m_isGetting = false;
    }
}
