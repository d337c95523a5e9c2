using Morlo.ADNS;

namespace Morlo.NoggleNS;

/// <summary>Ends a solved level. Its one way out is Next, and it goes with its scene.</summary>
public sealed class NoggleWinPanel : KeyRewardPanel
{
    public const int k_reward = 3;

    const string k_missingExplanation = "忘记填了~~~~~~~~~~~~~~~~~";

    public required Button m_buttonNext;
    public required Label m_passLabel;
    public required ZhiTouAnimation m_zhitouAnimation;
    public required Clip m_showing;
    public required Celebration.Party m_party;

    public static Template<NoggleWinPanel> Template { get; } = new(Build);

    public override bool CanClosePanel() => base.CanClosePanel() && !NoggleGameManager.Instance.m_isLeaving;

    public void OnNextClick()
    {
        if (!CanClosePanel())
            return;
        InterstitialHelper.ShowInterstitial("success");
        NoggleGameManager.Instance.GotoNextLevel();
    }

    public void UpdatePassLabel()
    {
        var term = Scenes.Active.Name + "_Pass";
        m_passLabel.TextSource = () => NoggleResourceManager.Instance.GetTranslation(term) ?? k_missingExplanation;
    }

    /// <summary>
    /// Stands the panel, still closed, as it will be in each frame of its pop-in, and once at rest, one pose a frame, and has
    /// its pictures rendered ahead so: it then pops in with copies, neither rendering them nor drawing them from their
    /// outlines. Between poses it stands as it was built; it stops once it opens.
    /// </summary>
    public IEnumerable<Wait> RenderAhead()
    {
        m_canvas.LayOut();
        var nodes = new List<Node>();
        Gather(Node, nodes);
        var kept = nodes.ConvertAll(static node => (node.AnchoredPosition, node.Scale, node.Angle, node.Opacity));

        // As the animator and the party's tweens count their time, frame by frame: in the frame in which it opens, the
        // animator has moved on by a frame and the party has only begun.
        var (shown, partied) = (0f, 0.0);
        while (!Node.IsDestroyed && !IsOpenOrOpening())
        {
            var isAtRest = shown >= m_showing.Seconds;
            if (isAtRest)
                m_party.PoseAt(0);
            else
            {
                shown += Clock.RealDelta;
                m_showing.Sample(shown);
                m_party.PoseAt(partied);
                partied += Clock.RealDelta;
            }

            Image.RenderAhead(Node);
            for (var i = 0; i < nodes.Count; i++)
                (nodes[i].AnchoredPosition, nodes[i].Scale, nodes[i].Angle, nodes[i].Opacity) = kept[i];
            if (isAtRest)
                yield break;
            yield return Wait.Frame;
        }
    }

    static void Gather(Node node, List<Node> nodes)
    {
        nodes.Add(node);
        foreach (var child in node.Children)
            Gather(child, nodes);
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_buttonNext.Clicked += OnNextClick;
    }

    protected override void OnOpenStart()
    {
        UpdatePassLabel();
        Sounds.Win.Play();
    }

    protected override void OnOpenCompleted()
    {
        m_zhitouAnimation.StartAnimation();
        AdjustTracker.Instance.TrackDisplayWinPanel();
        if (HasVideo)
            AdjustTracker.Instance.TrackDisplayWinPanelWithVideo();
        base.OnOpenCompleted();
    }

    protected override void OnVideoComplete(bool rewarded)
    {
        AdjustTracker.Instance.TrackClickWinPanelVideo();
        base.OnVideoComplete(rewarded);
    }

    // The card takes the HUD's place and the buttons stay low, so that the solved scene shows undimmed between them.
    static NoggleWinPanel Build(Node node)
    {
        var frame = PanelFrame.Bare(node);
        var hudHeight = NoggleHud.Instance.m_designHeight;
        frame.Scrim.Color = Color.Clear;
        Celebration.HangBunting(frame.Scrim, hudHeight);
        frame.LightKeyCounter();
        var turn = Math.Max(NoggleContext.s_levelName.index, 0);
        Celebration.ThrowConfetti(frame.Canvas);
        frame.Body.BringToFront();

        var card = frame.Body.Group("Explanation").Anchored(0.5f, 1).Sized(1020, 480).At(0, 50 - hudHeight);
        card.Card(Palette.Sand.Shaded()).Rounded(64).Filling(0, -18, 0, 18);
        card.Card(Palette.Cream).Rounded(64).Filling();
        PanelFrame.Ribbon(card, Celebration.PraiseFor(turn), 470, Palette.Green);
        var party = Celebration.Cheer(card, turn);
        party.Node.Anchored(0, 0.5f).At(180, -16);

        var buttons = frame.Body.Group("Buttons").Anchored(0.5f, 0).At(0, 300);
        var video = RewardVideoButton.Build(buttons, RewardVideoController.k_mainPage, k_reward, 350, 140).At(-320, -18);
        var next = buttons.Button(Palette.Yellow).Sized(610, 180).At(190, 2).WithWords("Win_Next");
        next.Face.Picture(Icons.Next).Height(96).Anchored(0, 0.5f).At(84, 0);
        return node.Add(new NoggleWinPanel
        {
            m_passLabel = card.Text("", 58).Filling(344, 28, 36, 88),
            m_buttonNext = next,
            m_zhitouAnimation = next.PointingHand(),
            m_rewardVideoButton = video,
            m_nativeFrame = BuildNativeFrame(frame),
            m_showing = frame.Showing,
            m_party = party,
        });
    }
}
