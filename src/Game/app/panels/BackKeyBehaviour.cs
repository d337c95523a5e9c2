using Morlo.ADNS;

namespace Morlo;

/// <summary>Hands the back key to the top panel or, when there is none, to the current screen.</summary>
public sealed class BackKeyBehaviour : Singleton<BackKeyBehaviour>
{
    public static event Action? s_onBackKeyClickEvent2;

    protected override void OnFrame()
    {
        if (!Input.WasReleased(Key.Escape) || UILoading.Instance.IsShow() || RewardVideoHelper.IsPlayingVideo())
            return;
        if (UIPanel.s_activePanelList is not [.., var top])
            s_onBackKeyClickEvent2?.Invoke();
        else if (top.IsShowCompleted())
            top.OnBackKeyClick();
    }
}
