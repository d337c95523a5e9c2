using Morlo.ADNS;
using Morlo.NoggleNS.SkipPanelNS;

namespace Morlo.NoggleNS;

/// <summary>Sells the way to the next level. The skipped one counts no win.</summary>
public sealed class SkipPanel : KeyRewardPanel
{
    public const int k_price = 2;

    public required Button m_closeButotn;
    public required Button m_getButton;

    bool m_isSkipClick;

    public static Template<SkipPanel> Template { get; } = new(Build);

    public static bool CanAfford => Player.Instance.m_keyGameItem.GetCount() >= k_price;

    public override bool CanClosePanel() => base.CanClosePanel() && !m_isSkipClick;

    public override void OnBackKeyClick() => OnCloseClick();

    public void OnCloseClick() => ClosePanel();

    public void OnGetClick()
    {
        if (!CanClosePanel())
            return;
        if (!CanAfford)
        {
            Close();
            return;
        }

        m_isSkipClick = true;
        Run(SkipCoroutine());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_closeButotn.Clicked += OnCloseClick;
        m_getButton.Clicked += OnGetClick;
    }

    protected override void OnOpenCompleted()
    {
        AdjustTracker.Instance.TrackDisplaySkipPanel();
        if (HasVideo)
            AdjustTracker.Instance.TrackDisplaySkipPanelWithVideo();
        if (!CanAfford)
            AdjustTracker.Instance.TrackDisplaySkipPanelWithLessKey();
        base.OnOpenCompleted();
    }

    protected override void OnVideoComplete(bool rewarded)
    {
        AdjustTracker.Instance.TrackClickSkipPanelVideo();
        base.OnVideoComplete(rewarded);
    }

    static SkipPanel Build(Node node)
    {
        var frame = PanelPieces.LevelCard(node, "Skip_Title", 1080, Palette.Blue);
        var body = frame.Body;
        var scene = body.Card(Palette.Sky).Rounded(44).Sized(780, 350).At(0, 255);
        scene.Picture(Art.Load("levels/framework/panels/hurdle.svg")).Anchored(0.5f, 0).StandingAt(0, 8);
        scene.Picture(Cast.Rabbit["cheer"]).Height(210).At(95, 52).Turned(-20);
        body.Words("Skip_Text", 48).Sized(780, 160).At(0, -20);

        return node.Add(new SkipPanel
        {
            m_getButton = SkipPanel_GetButton.Build(body).At(0, -205),
            m_rewardVideoButton = RewardVideoButton.Build(body, RewardVideoController.k_mainPage, k_price, 600, 150).At(0, -400),
            m_nativeFrame = BuildNativeFrame(frame),
            m_closeButotn = frame.AddCloseButton(),
        });
    }

    static IEnumerable<Wait> SkipCoroutine()
    {
        yield return Wait.Frame;
        Player.Instance.m_keyGameItem.AddCount(-k_price);
        AdjustTracker.Instance.TrackLevelIsSkipped();
        NoggleGameManager.Instance.GotoNextLevel();
        Analytics.Send("SkipLevel", ("LevelName", Scenes.Active.Name));
    }
}
