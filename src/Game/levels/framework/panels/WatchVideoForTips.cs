using Morlo.ADNS;

namespace Morlo.NoggleNS;

/// <summary>The HUD's free tip: a video earns a key, which the tips panel spends at once if a tip is still hidden.</summary>
public sealed class WatchVideoForTips : Component
{
    public required UIInfoToast m_infoToast;
    public required RewardVideoController m_controller;

    /// <summary>Keeps fingers off the level and the HUD all through an attempt.</summary>
    public required Canvas m_canvas;

    public bool IsBusy => m_canvas.Node.IsActive;

    public static WatchVideoForTips Build(Node parent)
    {
        var node = parent.Group(nameof(WatchVideoForTips));
        return node.Add(new WatchVideoForTips
        {
            m_infoToast = UIInfoToast.Build(node, "Tips_NoVideo", hangs: true),
            m_controller = node.Add<RewardVideoController>(),
            m_canvas = node.ScreenCanvas("Shield", order: 45).With(new TouchArea()).Hidden(),
        });
    }

    public void WatchVideo()
    {
        // Mended: a solved level has no tip left to buy, and a video started in its win pause would spend its key.
        if (IsBusy || NoggleGameLevel.Instance.m_isFinishing)
            return;
        if (RewardVideoHelper.HasRewardVideo(RewardVideoController.k_mainPage))
        {
            AdjustTracker.Instance.TrackClickWatchVideoForTipsVideo();
            Run(WatchCoroutine());
            return;
        }

        m_infoToast.Show(NoggleHud.Instance.m_buttonWatchAd.Node.Bounds.PointAt(0.5f, 0));
        AdjustTracker.Instance.TrackClickWatchVideoForTipsVideoFail();
    }

    IEnumerable<Wait> WatchCoroutine()
    {
        m_canvas.Show();
        yield return Wait.Frame;
        m_controller.PlayVideo();
        yield return Wait.While(() => m_controller.m_isWatchingVideo);
        if (m_controller.m_shouldReward)
        {
            Player.Instance.m_keyGameItem.AddCountAndNotify(NoggleTipsPanel.k_price);
            if (!NoggleGameLevel.Instance.m_isFinishing)
                NoggleTipsPanel.OpenWithNextTip();
            AdjustTracker.Instance.TrackWatchVideoForTipsVideoSuccess();
        }

        yield return Wait.Frame;
        m_canvas.Hide();
    }
}
