using Morlo.ADNS;

namespace Morlo.NoggleNS;

/// <summary>A button in a level's own scene that plays a video and pays nothing.</summary>
public sealed class WatchVideoButton : Component
{
    const string k_page = "level";

    public required Button m_button;

    protected override void OnCreate() => m_button.Clicked += OnClick;

    static void OnClick()
    {
        AdjustTracker.Instance.TrackClickSpecificLevelVideo();
        if (!RewardVideoHelper.IsPlayingVideo() && RewardVideoHelper.HasRewardVideo(k_page))
            RewardVideoHelper.PlayRewardVideo(k_page);
    }
}
