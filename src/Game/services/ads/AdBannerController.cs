/*
 * Keeps a list of requests, newest last, and lets OnLateFrame bring the banner in line with it.
 * RequestShow and RequestHide only change the list and lengthen a countdown; nothing is shown or
 * hidden until that has run out. When no banner can be had, the state becomes WaitForAvailable and
 * a new try follows after five seconds.
 */
namespace Morlo.ADNS;

/// <summary>Shares the one banner between all who want it. The newest request decides where it goes.</summary>
public sealed class AdBannerController : Singleton<AdBannerController>
{
    // Requests come and go in bursts as panels open and close; the delays keep the banner from flickering.
    const int k_framesAtStart = 5;
    /// <summary>
    /// Added to the frames still left. From 0, a request lets two late frames pass, and the third
    /// acts on it.
    /// </summary>
    const int k_framesAfterRequest = 2;
    const int k_framesAfterWithdrawal = 6;
    const float k_secondsBetweenTries = 5;

    readonly List<Context> m_contexts = [];
    bool m_currentIsTop;
    int m_forceDontCheckInFrame;
    float m_nextTryShowBannerTime;

    public enum State
    {
        Hide,
        WaitForAvailable,
        Show,
    }

    public State m_state { get; private set; }

    public void RequestShow(Node who, bool top)
    {
        var request = new Context(who, top);
        // A repeat from the only requester costs no delay. Any other request moves its owner to
        // the end of the list, which keeps one entry for each node.
        if (m_contexts is [var only] && only == request)
            return;
        Withdraw(who);
        m_contexts.Add(request);
        m_forceDontCheckInFrame += k_framesAfterRequest;
    }

    public void RequestHide(Node who)
    {
        if (Withdraw(who))
            m_forceDontCheckInFrame += k_framesAfterWithdrawal;
    }

    protected override void OnStart() => m_forceDontCheckInFrame = k_framesAtStart;

    /// <summary>
    /// A banner changes place in two steps: one late frame hides it, and a later one shows it at
    /// the new place.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (m_forceDontCheckInFrame > 0)
            m_forceDontCheckInFrame--;
        else if (m_contexts is not [.., var newest] || !AdRemoveHelper.AllowsAds)
            HideBanner();
        else if (m_state == State.Show && m_currentIsTop != newest.top)
            HideBanner();
        else if (m_state == State.Hide || m_state == State.WaitForAvailable && Clock.RealTime >= m_nextTryShowBannerTime)
            TryShowBanner(newest.top);
    }

    bool Withdraw(Node who)
    {
        for (var i = 0; i < m_contexts.Count; i++)
            if (m_contexts[i].who == who)
            {
                m_contexts.RemoveAt(i);
                return true;
            }

        return false;
    }

    void HideBanner()
    {
        // While waiting there is no banner to take down, so only the state changes.
        if (m_state == State.Show)
            PlatformSupport.Instance.HideBanner();
        m_state = State.Hide;
    }

    void TryShowBanner(bool top)
    {
        if (NetworkHelper.HasInternet() && PlatformSupport.Instance.HasBanner())
        {
            (m_state, m_currentIsTop) = (State.Show, top);
            PlatformSupport.Instance.ShowBanner(top);
        }
        else
            (m_state, m_nextTryShowBannerTime) = (State.WaitForAvailable, Clock.RealTime + k_secondsBetweenTries);
    }

    readonly record struct Context(Node who, bool top);
}
