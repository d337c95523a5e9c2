using Morlo.ADNS;

namespace Morlo.NoggleNS;

/// <summary>A level's panel with a video that pays keys.</summary>
public abstract class KeyRewardPanel : AdvertPanel
{
    public required RewardVideoButton m_rewardVideoButton;

    protected bool HasVideo => RewardVideoHelper.HasRewardVideo(Video.m_page);

    RewardVideoController Video => m_rewardVideoButton.m_rewardVideoController;

    /// <summary>Keys are credited only as they land, so leaving any sooner would lose them.</summary>
    public virtual bool CanClosePanel() => !m_rewardVideoButton.IsBusy && !KeyCollectEffect.IsAnyPlaying;

    public void ClosePanel()
    {
        if (CanClosePanel())
            Close();
    }

    protected override void OnCreate() => Video.m_onVideoCompletedEvent += (_, rewarded) => OnVideoComplete(rewarded);

    protected virtual void OnVideoComplete(bool rewarded)
    {
        if (rewarded)
            KeyCollectEffect.Fly(this, m_rewardVideoButton.GetRewardStartPosition(), m_rewardVideoButton.m_rewardCount);
    }
}
