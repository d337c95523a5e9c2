using Morlo.ADNS;

namespace Morlo.NoggleNS.TipsNS;

/// <summary>One tip's card: revealed, for sale, or waiting behind a question mark for the tip before it.</summary>
public sealed class TipsDisplay : Component
{
    const string k_revealState = "DisplayTips", k_offerState = "DisplayLockWithButton";
    const float k_offerSeconds = 0.2f;

    public required Node m_lockStateTransform;
    public required Node m_unlockedStateTransform;
    public required Node m_lockWithButton;
    public required Node m_lockWithQuest;
    public required Button m_usedButton;
    public required RewardVideoButton m_videoButton;
    public required Label m_tipsLabel;
    public required Node m_customTipsParentTransform;
    public required Animator m_animator;

    NoggleTipsPanel m_panel => Node.GetAbove<NoggleTipsPanel>()!;

    public static TipsDisplay Build(Node parent, int number, Vector2 size)
    {
        var card = parent.Group($"Tip {number}").Sized(size);
        var locked = card.Card(Palette.Sand).Rounded(44).Filling().Hidden();
        var quest = locked.Text("?", 170).Tinted(Palette.FadedInk).Filling();
        var offer = locked.Group("Offer");
        offer.Words(number == 1 ? "Tips_OfferFirst" : "Tips_OfferSecond", 50).Sized(700, 130).At(0, 90);
        var buy = offer.Button(Palette.Yellow).Sized(370, 132).At(-194, -74);
        buy.Priced("Tips_Show", NoggleTipsPanel.k_price);

        var revealed = card.Card(Palette.White).Rounded(44).Filling().Hidden();
        var badge = card.Card(Palette.Yellow).Rounded().Sized(96, 96).Anchored(0, 1).At(22, -22);
        badge.Text($"{number}", 54).Filling();

        return card.Add(new TipsDisplay
        {
            m_lockStateTransform = locked,
            m_unlockedStateTransform = revealed,
            m_lockWithButton = offer,
            m_lockWithQuest = quest,
            m_usedButton = buy,
            m_videoButton = RewardVideoButton.Build(offer, NoggleTipsPanel.k_videoPage, "Tips_Free", 370, 132).At(194, -74),
            m_tipsLabel = revealed.Text("", 56).Filling(64, 32, 64, 32),
            m_customTipsParentTransform = revealed.Group("Picture").Filling(24),
            m_animator = card.Add(new Animator { IsRealTime = true }
                .State("Still")
                .State(k_revealState, new Clip(0.35f).Eased(Ease.OutBack).Squash(revealed, (0, 0.1f, 1), (0.35f, 1, 1)))
                .State(k_offerState, new Clip(k_offerSeconds).Scale(quest, (0, 1), (k_offerSeconds, 0)))),
        });
    }

    /// <param name="picture">Shown in place of the words.</param>
    public void SetTips(Func<string> text, ITemplate<Component>? picture)
    {
        m_tipsLabel.TextSource = text;
        m_tipsLabel.Node.SetActive(picture == null);
        if (m_customTipsParentTransform.Children.Count == 0)
            picture?.Copy(m_customTipsParentTransform);
    }

    public bool IsLocked() => m_lockStateTransform.IsActive;

    public void RevealTips(bool doAnim)
    {
        m_lockStateTransform.Hide();
        m_unlockedStateTransform.Show();
        if (!doAnim)
            return;
        m_animator.Play(k_revealState);
        Sounds.Sparkle.Play();
    }

    public void SetLockWithButton(bool yes)
    {
        m_unlockedStateTransform.Hide();
        m_lockWithButton.SetActive(yes);
        m_lockWithQuest.SetActive(!yes);
        m_lockStateTransform.Show();
        if (!yes)
            return;
        var hasVideo = RewardVideoHelper.HasRewardVideoInCached(RewardVideoController.k_mainPage);
        m_videoButton.Node.SetActive(hasVideo);
        var beside = m_videoButton.Node.AnchoredPosition;
        m_usedButton.At(hasVideo ? -beside.X : 0, beside.Y);
    }

    public void ChangeLockStateToWithButton() => Run(OfferCoroutine());

    protected override void OnCreate()
    {
        m_usedButton.Clicked += () => m_panel.RequestRevealTips(withKey: true);
        m_videoButton.m_rewardVideoController.m_onVideoCompletedEvent += (_, rewarded) =>
        {
            AdjustTracker.Instance.TrackClickTipsPanelVideo();
            if (rewarded)
                m_panel.RequestRevealTips(withKey: false);
        };
    }

    // On real time: the game's stands still for as long as the panel is open.
    IEnumerable<Wait> OfferCoroutine()
    {
        yield return Wait.Frame;
        yield return m_animator.Play(k_offerState);
        SetLockWithButton(true);
    }
}
