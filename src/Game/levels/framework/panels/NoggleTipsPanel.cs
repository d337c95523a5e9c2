/*
 * Shows one card for each of a level's tips and opens them in order, for a key or after a video.
 * Build creates the cards, and OnStart sets each one open or locked from the shared count in
 * NoggleContext. RequestRevealTips pays, raises that count through UseTip, and lets
 * RevealCoroutine turn the card over. Since the count lives outside the panel, tips already
 * revealed are open again when the panel is reopened.
 */
using Morlo.ADNS;
using Morlo.NoggleNS.TipsNS;

namespace Morlo.NoggleNS;

/// <summary>The level's one or two tips, revealed in turn for a key or a video each.</summary>
public sealed class NoggleTipsPanel : AdvertPanel
{
    public const int k_price = 1;
    public const string k_videoPage = "tips";

    public required ZhiTouAnimation m_zhitouAnimation;

    /// <summary>One card for each of the level's tips.</summary>
    public required TipsDisplay[] m_tipsDisplays;

    /// <summary>The opening itself buys the next hidden tip.</summary>
    public bool m_usedTipsNow;

    /// <summary>
    /// Up while RevealCoroutine waits for its frame, so that a second request in between neither
    /// pays nor reveals.
    /// </summary>
    bool m_isRevealTips;

    public static Template<NoggleTipsPanel> Template { get; } = new(Build);

    public static bool CanAfford => Keys.GetCount() >= k_price;

    /// <summary>
    /// With two cards the base class takes the banner instead, unless adverts have been removed.
    /// </summary>
    protected override bool AllowsNativeAd => m_tipsDisplays.Length == 1;

    static GameItem Keys => Player.Instance.m_keyGameItem;

    bool HasHiddenTip => NoggleContext.s_tipsUsedCount < m_tipsDisplays.Length;

    bool IsVideoBusy => m_tipsDisplays.Any(static card => card.m_videoButton.IsBusy);

    /// <summary>Opens the panel, spending a key on the next hidden tip if there are both.</summary>
    public static void OpenWithNextTip() => SceneUIManager.Open<NoggleTipsPanel>(panel => panel.m_usedTipsNow = true);

    /// <param name="withKey">False when a video has paid for it.</param>
    public void RequestRevealTips(bool withKey)
    {
        // A busy video holds back only requests that pay with a key; the reveal that the video
        // itself has earned comes with withKey false and passes.
        if (m_isRevealTips || withKey && IsVideoBusy)
            return;
        if (withKey && !CanAfford)
            Close();
        else if (HasHiddenTip)
        {
            // The count must go up before the coroutine reads it to find the card.
            UseTip(withKey);
            Run(RevealCoroutine());
        }
    }

    public void OnCloseClick()
    {
        if (!IsVideoBusy)
            Close();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Done before the cards are set up, so that the tip just bought counts as used and is
        // shown open at once.
        if (m_usedTipsNow && CanAfford && HasHiddenTip)
            UseTip(withKey: true);
        m_usedTipsNow = false;

        // Only the next tip in turn gets an unlock button. With none used, card 0 has the button
        // and card 1 is locked without one; with one used, card 0 is open and card 1 has the
        // button.
        foreach (var (index, card) in m_tipsDisplays.Index())
            if (index < NoggleContext.s_tipsUsedCount)
                card.RevealTips(doAnim: false);
            else
                card.SetLockWithButton(index == NoggleContext.s_tipsUsedCount);
    }

    protected override void OnOpenCompleted()
    {
        m_zhitouAnimation.StartAnimation();
        AdjustTracker.Instance.TrackDisplayTipsPanel();
        if (RewardVideoHelper.HasRewardVideo(k_videoPage))
            AdjustTracker.Instance.TrackDisplayTipsPanelWithVideo();
        // The base shows the native advert here, once the panel has finished opening.
        base.OnOpenCompleted();
    }

    static void UseTip(bool withKey)
    {
        if (withKey)
            Keys.AddCountAndNotify(-k_price);
        // Counted for videos as well as keys, since the count says which tips are open and not
        // what was paid.
        NoggleContext.s_tipsUsedCount++;
        AdjustTracker.Instance.TrackTipsIsUsed();
        Analytics.Send("UseTips", ("count", NoggleContext.s_tipsUsedCount), ("sceneName", Scenes.Active.Name));
    }

    static string? TextOfTip(int index) =>
        NoggleResourceManager.Instance.GetTranslation($"{Scenes.Active.Name}_Tips_{index + 1}");

    static NoggleTipsPanel Build(Node node)
    {
        const float Top = 116, Gap = 40, Foot = 210;
        // The second tip's text decides the layout: if it is missing or empty there is one tall
        // card, otherwise two lower ones.
        var (count, cardHeight) = string.IsNullOrEmpty(TextOfTip(1)) ? (1, 460) : (2, 370);
        // The last card has no gap after it, hence the subtraction. One card gives 116 + 500 - 40
        // + 210 = 786, two give 116 + 820 - 40 + 210 = 1106.
        var frame = PanelPieces.LevelCard(node, "Tips_Title", Top + count * (cardHeight + Gap) - Gap + Foot, Palette.Purple);
        TipsDisplay[] cards = [.. Enumerable.Range(0, count).Select(Card)];
        frame.Body.Picture(Cast.Owl["happy"]).Height(220).Anchored(0, 0).StandingAt(140, -22);
        var done = frame.Body.Button(Palette.Green).Sized(400, 140).Anchored(0.5f, 0).At(0, 108).WithWords("Tips_Done");

        var panel = node.Add(new NoggleTipsPanel
        {
            m_tipsDisplays = cards,
            m_zhitouAnimation = done.PointingHand(),
            m_nativeFrame = BuildNativeFrame(frame),
        });
        done.OnClick(panel.OnCloseClick);
        frame.AddCloseButton().OnClick(panel.OnCloseClick);
        return panel;

        TipsDisplay Card(int index)
        {
            var card = TipsDisplay.Build(frame.Body, index + 1, new Vector2(820, cardHeight));
            card.SetTips(() => TextOfTip(index) ?? "To do...", NoggleLevelSceneInfo.Instance.GetTipsContentPrefabForTips(index));
            // Places the card's centre, measured down from the top of the body: with two cards,
            // -116 - 185 = -301 for the first and -711 for the second.
            return card.Anchored(0.5f, 1).At(0, -Top - index * (cardHeight + Gap) - cardHeight / 2f);
        }
    }

    IEnumerable<Wait> RevealCoroutine()
    {
        m_isRevealTips = true;
        yield return Wait.Frame;
        var revealed = NoggleContext.s_tipsUsedCount;
        // The count already includes the new tip, so after the first purchase it is 1: card 0
        // opens and card 1 gets its button. After the last tip there is no next card, and the null
        // is skipped.
        m_tipsDisplays[revealed - 1].RevealTips(doAnim: true);
        m_tipsDisplays.ElementAtOrDefault(revealed)?.ChangeLockStateToWithButton();
        m_isRevealTips = false;
    }
}
