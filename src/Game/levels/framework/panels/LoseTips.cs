namespace Morlo.NoggleNS;

/// <summary>
/// Cheers up a player who has failed. A level shows it by activating its node and waits until it is inactive again; it is
/// no panel, so game time goes on behind it.
/// </summary>
public sealed class LoseTips : Component
{
    // Above the HUD and below the panels.
    const int k_order = 40;

    public required Button m_continueButton;
    public required Button m_tipsButton;
    public required Button m_closeButton;

    /// <summary>Covers the screen wherever it hangs, a stage included, and starts hidden.</summary>
    public static LoseTips Build(IPlaced parent)
    {
        var node = parent.Group(nameof(LoseTips)).Hidden().With(new DesignScale(1));
        var frame = PanelPieces.LevelCard(node, "Lose_Title", 1080, Palette.Red);
        frame.Canvas.Order = k_order;
        var body = frame.Body;
        body.Patch(Palette.Sky).Rounded().Sized(350, 350).At(0, 265).Picture(Cast.Penguin["dizzy"]).Height(300);
        body.Words("Lose_Text", 50).Sized(780, 140).At(0, -5);
        var tips = body.Button(Palette.Yellow).Sized(600, 150).At(0, -400);
        tips.Priced("Lose_Hint", NoggleTipsPanel.k_price);
        return node.Add(new LoseTips
        {
            m_continueButton = body.Button(Palette.Green).Sized(600, 160).At(0, -210).WithWords("Lose_Retry", Icons.Restart),
            m_tipsButton = tips,
            m_closeButton = frame.AddCloseButton(),
        });
    }

    protected override void OnCreate()
    {
        m_continueButton.Clicked += Node.Hide;
        m_closeButton.Clicked += Node.Hide;
        m_tipsButton.Clicked += OnTipsClick;
    }

    protected override void OnEnable()
    {
        AdjustTracker.Instance.TrackPlayerFail();
        m_tipsButton.Node.Get<ButtonLook>()!.Color = NoggleTipsPanel.CanAfford ? Palette.Yellow : Palette.Sand;
        Node.Get<Animator>()!.Play(UIPanel.s_defaultShowName);
    }

    void OnTipsClick()
    {
        AdjustTracker.Instance.TrackClickTipsButtonOnFail();
        if (!NoggleTipsPanel.CanAfford)
            return;
        NoggleTipsPanel.OpenWithNextTip();
        Node.Hide();
    }
}
