/*
 * Shows the dot while a check-in is due and a rewarded video for the main page is cached, and
 * looks again every second of real time.
 */
using Morlo.ADNS;

namespace Morlo.CheckInNS;

public sealed class CheckInRedDot : Component
{
    public required Node m_dotImage;

    protected override void OnStart() => Run(WatchCoroutine());

    IEnumerable<Wait> WatchCoroutine()
    {
        while (true)
        {
            m_dotImage.SetActive(DailyRewardHelper.IsCheckInAvailable()
                && RewardVideoHelper.HasRewardVideoInCached(RewardVideoController.k_mainPage));
            yield return Wait.RealSeconds(1);
        }
    }
}
