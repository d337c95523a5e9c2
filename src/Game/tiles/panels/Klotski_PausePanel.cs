/*
 * Offers resume, restart and home, and a slider for the pace of auto mode. The buttons only raise
 * request flags, which are left for the panel's owner to read and act on. The slider works at once
 * instead: OnStart loads the current pace from Klotski, and later changes go straight back to it
 * through static methods, without waiting for the panel to close.
 */
namespace Morlo.KlotskiNS;

public sealed class Klotski_PausePanel : UIPanel
{
    public required Button m_closeButton, m_homeButton, m_restartButton;
    public required Slider m_autoMoveSpeedSlider;
    /// <summary>
    /// Raised by clicks and not lowered again in this class, so they describe a single showing of
    /// the panel.
    /// </summary>
    public bool m_requestHome, m_requestClose, m_requestRestart;

    public static Klotski_PausePanel Build(Node node)
    {
        var frame = PanelFrame.Card(node, "Klotski_Paused", 900, 1070, Palette.Blue);
        var pace = frame.Body.Patch(Palette.Sand).Rounded(40).Sized(780, 350).At(0, 235);
        pace.Words("Klotski_AutoPace", 48).Sized(720, 80).At(0, 115);
        pace.Picture(Cast.Rabbit).Height(170).StandingAt(-300, -125);
        pace.Picture(Cast.Turtle).Width(160).StandingAt(295, -105);
        return node.Add(new Klotski_PausePanel
        {
            m_autoMoveSpeedSlider = BuildSlider(pace.Group("Slider").Sized(350, 110).At(-15, -50)),
            m_restartButton = Choice(Palette.White, -230).WithWords("Klotski_Restart", Icons.Restart),
            m_homeButton = Choice(Palette.White, -405).WithWords("Klotski_Home", Icons.Home),
            m_closeButton = Choice(Palette.Green, -55).WithWords("Klotski_Resume", Icons.Play),
        });

        Button Choice(Color color, float y) => frame.Body.Button(color).Sized(620, 150).At(0, y);
    }

    public override void OnBackKeyClick() => m_requestClose = true;

    protected override void OnStart()
    {
        base.OnStart();
        // Resume and the back key share one handler, so both raise m_requestClose.
        m_closeButton.Clicked += OnBackKeyClick;
        m_homeButton.Clicked += () => m_requestHome = true;
        m_restartButton.Clicked += () => m_requestRestart = true;
        // Set silently and before the handler is attached, so that opening the panel does not
        // write the pace back.
        m_autoMoveSpeedSlider.SetWithoutNotify(Klotski.GetNormalizedAutoSpeed());
        m_autoMoveSpeedSlider.Changed += OnAutoMoveSpeedChange;
    }

    static void OnAutoMoveSpeedChange(float value) => Klotski.SetNomalizedAutoMoveSpeed(value);

    static Slider BuildSlider(Node node)
    {
        // The negative side margins let the groove stick out 18 beyond each end of the slider. On
        // the 350 by 110 node it is 386 wide and 110 - 70 = 40 high, thinner than the handle of
        // 92.
        node.Card(Palette.White).Rounded().Filling(-18, 35, -18, 35);
        var handle = node.Card(Palette.Orange).Rounded().Sized(92, 92);
        handle.Patch(Palette.White.WithAlpha(0.6f)).Rounded().Sized(24, 12).At(-14, 17).Turned(40);
        return node.Add(new Slider { Handle = handle });
    }
}
