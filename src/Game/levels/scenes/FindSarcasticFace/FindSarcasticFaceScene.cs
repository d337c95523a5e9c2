/*
 * Builds an egg box of sixteen faces, a countdown, a tally and the hidden card that comes up when
 * time runs out. The controller sits on the grid above the faces, which find it there when they
 * are clicked, and it reports each change of its count to the tally. The card has one more smirk,
 * which wins the level once the seven in the box are found.
 */
using Morlo.NoggleNS.FindSarcasticFaceNS;

namespace Morlo.NoggleNS;

public sealed class FindSarcasticFaceScene : LevelScene
{
    const int k_seconds = 15, k_smirks = FindSarcasticFace_Controller.k_smirksInGrid;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Table);
        var box = stage.Picture(Own("egg-box")).At(0, 4.45f);
        var grid = box.Zone(7, 8).With(new GridLayout { Columns = 4, CellSize = new Vector2(230, 256) * Stage.Pixel });
        // Nine looks and the seven smirks fill the grid of four columns by four rows; a change to
        // either number needs one to the other.
        string[] others = ["glad", "glad", "laughing", "laughing", "asleep", "amazed", "sad", "cross", "amazed"];
        List<FindSarcasticFace_Face> faces =
            [.. Enumerable.Repeat("smirk", k_smirks).Concat(others).Select((look, i) => Egg(grid, look, i))];

        var countDown = UICountDown.Build(stage, k_seconds).At(-1.2f, 9.3f);

        // The clock is an egg as well, to be found once it shows its face.
        countDown.Node.GetAllBelow<Image>().Single(image => image.Picture == Icons.Clock).Picture = Own("egg-timer-icon");
        var gameOver = GameOver(stage);
        var tally = stage.Card(Palette.White).Rounded().Sized(2, 0.83f).At(1.1f, 9.3f).Text("", 0.47f).Sized(1.7f, 0.7f);
        var controller =
            grid.Add(new FindSarcasticFace_Controller { m_faces = faces, m_countDown = countDown, m_gameOver = gameOver });
        void Count(int found) => tally.Text = $"{found} / {k_smirks + 1}";
        controller.m_onFoundChangedEvent += Count;
        // The controller counts only the smirks in the grid, up to 7, so the eighth is written in
        // here.
        stage.WhenRight(() => Count(k_smirks + 1));
        return new GameLevel_FindSarcasticFace { m_controller = controller };
    }

    FindSarcasticFace_Face Egg(Node grid, string look, int index)
    {
        // The cup is the grid cell and the button. Only the egg inside it is hidden, so a found
        // face leaves its place empty and the others do not move up.
        var cup = grid.Zone(1.7f, 1.9f).Touchable().With(new Button());
        var egg = cup.Group("Egg");
        // Shell colour and mirroring go by index and not by look, so the smirks differ too: 0 and
        // 6 are tinted and flipped, 3 is only tinted, 1 is neither.
        var shell = egg.Picture(Own("egg-face")[look].Coloured(Color.Hex(index % 3 == 0 ? 0xf3c79au : 0xfff6e6u)));
        if (index % 2 == 0)
            shell.Flipped();
        return cup.Add(new FindSarcasticFace_Face { m_sarcasticFace = look == "smirk", m_imageGameObject = egg });
    }

    FindSarcasticFace_GameOver GameOver(Stage stage)
    {
        var shade = stage.Patch(Palette.Ink.WithAlpha(0.45f)).Sized(Stage.Width, Stage.Height).StandingAt(0, 0).Solid().Hidden();
        var card = shade.Card(Palette.Cream).Sized(6, 6.4f).At(0, 0.45f).With(new PopIn());
        var timer = card.Picture(Own("egg-timer")).At(0, 1.65f).Touchable().Reacting("caught", wrong: null);
        var taunt = card.Words(Term("TimeUp"), 0.52f).Sized(5.4f, 1.4f).At(0, -0.65f);
        var again = card.Button(Palette.Yellow).Sized(4, 1.2f).At(0, -2.2f).WithWords(Term("Again"), Icons.Restart);
        var sulk = card.Words(Term("Caught"), 0.6f).Sized(5.4f, 1.2f).At(0, -2.1f).Hidden();
        stage.WhenRight(() =>
        {
            taunt.Hide();
            again.Hide();
            sulk.Show();
        });
        // Sits on the shade itself, so showing the shade enables the component, which clears the
        // clicks of the last round.
        return shade.Node.Add(new FindSarcasticFace_GameOver
        {
            m_sarcasticFaceButton = timer.Node.Add<Button>().OnClick(() => timer.Shake(0.1f, 0.3f)),
            m_sarcasticRestartButton = again,
        });
    }
}
