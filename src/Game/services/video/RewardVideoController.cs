namespace Morlo.ADNS;

/// <summary>Runs one attempt at a rewarded video. Its waits count frames and real time, since panels stop game time.</summary>
public sealed class RewardVideoController : Component
{
    public const string k_mainPage = "main";

    // How long the phone is given to bring the video up before it is asked whether the video has gone.
    const float k_startUpSeconds = 3;

    public string m_page = k_mainPage;

    bool m_hasOpenedOverlay;

    /// <summary>Raised once an attempt, with whether the reward is due. Paying it is the listener's business.</summary>
    public event Action<RewardVideoController, bool>? m_onVideoCompletedEvent;

    /// <summary>The real time at which the last video ended.</summary>
    public static float s_lastTimePlayerVideo { get; private set; }

    /// <summary>From the start of an attempt until the frame after its event.</summary>
    public bool m_isWatchingVideo { get; private set; }

    public bool m_shouldReward { get; private set; }

    /// <summary>Whole seconds that the last video was on the screen.</summary>
    public float m_videoWatchTime { get; private set; }

    public void PlayVideo()
    {
        if (m_isWatchingVideo)
            return;
        if (string.IsNullOrEmpty(m_page))
            m_page = k_mainPage;
        Run(PlayVideoCoroutine());
    }

    // An attempt that is cut off must not leave the game covered for good.
    protected override void OnDisable()
    {
        StopAll();
        CloseOverlay();
        m_isWatchingVideo = false;
    }

    IEnumerable<Wait> PlayVideoCoroutine()
    {
        (m_isWatchingVideo, m_shouldReward, m_videoWatchTime) = (true, false, 0);
        yield return Wait.Frame;
        if (RewardVideoHelper.HasRewardVideo(m_page) && !RewardVideoHelper.IsPlayingVideo())
            yield return Wait.For(CheckPlayStateCoroutine());
        m_onVideoCompletedEvent?.Invoke(this, m_shouldReward);
        yield return Wait.Frame;
        m_isWatchingVideo = false;
    }

    IEnumerable<Wait> CheckPlayStateCoroutine()
    {
        var startTime = Clock.RealTime;
        Log.Info("CheckPlayStateCoroutine PlayRewardVideo");
        RewardVideoHelper.PlayRewardVideo(m_page);
        yield return Wait.Frame;
        yield return Wait.Frame;

        Log.Info("CheckPlayStateCoroutine ShowRewardVideoLoadingPanel");
        UIApp.Instance.ShowRewardVideoLoadingPanel();
        m_hasOpenedOverlay = true;
        yield return Wait.Frame;

        Log.Info("CheckPlayStateCoroutine should pause for android");
        yield return Wait.For(PollCoroutine(() => SecondsPassed() <= k_startUpSeconds, "CheckPlayStateCoroutine Wait 1"));
        Log.Info("CheckPlayStateCoroutine should resume for android");
        Log.Info($"is playing video: {RewardVideoHelper.IsPlayingVideo()}, waitTime:{SecondsPassed()}");
        yield return Wait.For(PollCoroutine(RewardVideoHelper.IsPlayingVideo, "CheckPlayStateCoroutine Wait 2"));
        yield return Wait.RealSeconds(0.2f);

        CloseOverlay();
        yield return Wait.While(() => RewardVideoLoadingPanel.s_activeInstance != null);

        m_videoWatchTime = (int)SecondsPassed();
        s_lastTimePlayerVideo = Clock.RealTime;
        m_shouldReward = PlatformSupport.Instance.IsVideoReward();
        Log.Info($"isReward:{m_shouldReward}, watch time={m_videoWatchTime}");

        float SecondsPassed() => Clock.RealTime - startTime;
    }

    static IEnumerable<Wait> PollCoroutine(Func<bool> goesOn, string message)
    {
        while (goesOn())
        {
            Log.Info(message);
            yield return Wait.Frame;
        }
    }

    void CloseOverlay()
    {
        if (m_hasOpenedOverlay)
            RewardVideoLoadingPanel.s_activeInstance?.Close();
        m_hasOpenedOverlay = false;
    }
}
