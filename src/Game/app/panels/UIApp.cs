using Morlo.ADNS;

namespace Morlo;

/// <summary>Hosts the panels that outlive scenes.</summary>
public sealed class UIApp : Singleton<UIApp>
{
    public required RewardVideoLoadingPanel _rewardVideoLoadingPanel;

    public void ShowRewardVideoLoadingPanel() => _rewardVideoLoadingPanel.Open();
}
