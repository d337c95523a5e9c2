/*
 * Lets the player earn one key by watching a video, or leave without it. The outcome is left in
 * m_completeCode, which starts as None and is set once: Complete for a plain close, Video when the
 * key has been granted. The close button and the back key share OnCloseClick, while the reward
 * button's controller reports to OnVideoComplete.
 */
using Morlo.ADNS;

namespace Morlo.KlotskiNS;

/// <summary>Offers a video for the key that auto mode costs.</summary>
public sealed class Klotski_GetKeyPanel : UIPanel
{
    public CompleteCode m_completeCode;
    public required RewardVideoButton m_rewardVideoButton;
    public required Button m_closeButton;

    public enum CompleteCode
    {
        None,
        Complete,
        Video,
    }

    public static Klotski_GetKeyPanel Build(Node node)
    {
        var frame = PanelFrame.Card(node, "Klotski_NoKeys", 900, 940);
        frame.Body.Picture(Cast.Robot["sad"]).Height(380).At(-110, 170);
        frame.Body.Picture(Cast.Key).Height(190).At(180, 190);
        frame.Body.Picture(Icons.Sparkle).Height(64).At(290, 110);
        frame.Body.Picture(Icons.Sparkle).Height(48).At(100, 270);
        frame.Body.Words("Klotski_GetKey", 48).Sized(760, 200).At(0, -130);
        return node.Add(new Klotski_GetKeyPanel
        {
            m_rewardVideoButton = RewardVideoButton.Build(frame.Body, RewardVideoController.k_mainPage, 1, 480, 150).At(0, -335),
            m_closeButton = frame.AddCloseButton(),
        });
    }

    public override void OnBackKeyClick() => OnCloseClick();

    protected override void OnStart()
    {
        base.OnStart();
        m_rewardVideoButton.m_rewardVideoController.m_onVideoCompletedEvent += OnVideoComplete;
        m_closeButton.Clicked += OnCloseClick;
    }

    void OnCloseClick()
    {
        // Closing is ignored while the reward button is busy; otherwise the code would already be
        // Complete when the video ended, and OnVideoComplete would withhold the key.
        if (m_completeCode == CompleteCode.None && !m_rewardVideoButton.IsBusy)
            m_completeCode = CompleteCode.Complete;
    }

    void OnVideoComplete(RewardVideoController controller, bool rewarded)
    {
        // An unrewarded video leaves the code at None, so the player can try again or close. The
        // second test keeps a repeated report from granting another key.
        if (!rewarded || m_completeCode != CompleteCode.None)
            return;
        // The key is added before the code changes, so whoever sees Video can count on the key
        // being there.
        Player.Instance.m_keyGameItem.AddCountAndNotify(1);
        m_completeCode = CompleteCode.Video;
    }
}
