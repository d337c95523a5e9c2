/*
 * Builds the panel's node tree from the frame down: a masked window with a scrolling picture, and
 * two buttons in a group of their own. Question fills the foot of the picture, and GoldenAim makes
 * the paid button. The parts are made first because LevelPreviewPanel requires them when it is
 * created.
 */
namespace Morlo;

/// <summary>What stands where on the <see cref="LevelPreviewPanel"/>.</summary>
static class LevelPreviewLook
{
    public static LevelPreviewPanel Build(Node node)
    {
        var frame = PanelFrame.Card(node, "Preview_Level", 900, 1320, Palette.Blue);
        var window = frame.Body.Card(Palette.Sky).Rounded(44).Sized(796, 780).At(0, 160);
        var view = window.Group("View").Filling(Pieces.OutlineWidth).With(new Mask { Radius = 36 });
        var picture = view.Picture(Places.Meadow).Width(view.Size.X).Anchored(0.5f, 1).Pivoted(0.5f, 1);
        var buttons = frame.Body.Group("Buttons").At(0, -440);
        var play = buttons.Button(Palette.Green).Sized(700, 160).At(0, 90).WithWords("Preview_Play", Icons.Play);
        var golden = GoldenAim(buttons).At(0, -90);
        // Both buttons start at scale 0. In "Show" the play button grows from 0 to 0.22 s and the
        // golden one from 0.08 to 0.3 s, so each takes 0.22 s and the second ends with the clip.
        var panel = node.Add(new LevelPreviewPanel
        {
            m_playButton = play,
            m_playWithGoldenAimButton = golden,
            m_backgroundButton = frame.Scrim.Node.Add<Button>(),
            m_levelIndexText = frame.Title!,
            m_levelPreview = Question(picture),
            m_scrollRect = view.Add(new ScrollView { Content = picture, IsElastic = false }),
            m_buttonAnimator = buttons.Add(new Animator { IsRealTime = true }
                .State("Default", new Clip(0).Scale(play, (0, 0)).Scale(golden, (0, 0)))
                .State("Show", new Clip(0.3f).Eased(Ease.OutBack)
                    .Scale(play, (0, 0), (0.22f, 1)).Scale(golden, (0.08f, 0), (0.3f, 1)))),
        });
        // Wired here and not in the panel's OnStart, because the panel has no field for this
        // button.
        frame.AddCloseButton().OnClick(panel.OnBackgroundClick);
        return panel;
    }

    static QuestionPreview Question(Node picture)
    {
        // The group sits on the picture's bottom edge, where FocusScroller brings the view, so the
        // heights below count up from there.
        var foot = picture.Group("Foot").Anchored(0.5f, 0);
        foot.Picture(Cast.Sun).Height(150).At(260, 850);
        foot.Picture(Cast.Bush).Width(280).StandingAt(220, 70);
        foot.Picture(Cast.Flower).Height(140).StandingAt(50, 40);
        foot.Picture(Cast.Owl).Height(300).StandingAt(-200, 36);
        var bubble = foot.Picture(Cast.SpeechBubble).Sized(700, 440).At(0, 535);
        var question = bubble.Text("", 56).Sized(560, 250).At(0, 42);
        return picture.Add(new QuestionPreview { m_tileMap = picture, m_question = question });
    }

    static Button GoldenAim(Node parent)
    {
        var button = parent.Button(Palette.White).Sized(700, 150).Named("Golden aim");
        button.Face.Words("Preview_GoldenAim", 52).Filling(36, 12, 230, 12);
        button.Face.Picture(Cast.Key).Height(80).Anchored(1, 0.5f).At(-178, 0);
        // The label reads the same constant that the panel charges, so the two cannot differ.
        button.Face.Text($"{LevelPreviewPanel.k_goldenAimPrice}", 60).Sized(110, 90).Anchored(1, 0.5f).At(-80, 0);
        return button;
    }
}
