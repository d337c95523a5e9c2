/*
 * Builds the balloon level: three numbered boards, a controller that plays them, and the scenery
 * that answers it. Board makes each hidden board with its balloons in counting order, and the
 * controller decides which board is on show. Pops, progress and the win reach the stars, scraps,
 * tally and prize through events and watchers, so the rules stay in the controller.
 */
using Morlo.NoggleNS.ClickBallonNS;

namespace Morlo.NoggleNS;

public sealed class ClickBallonScene : LevelScene
{
    /// <summary>Where each board's balloons hang, by number. Later boards do not read from left to right.</summary>
    static readonly Vector2[][] s_boards =
    [
        [new(-2.4f, 7.1f), new(0, 7.2f), new(2.4f, 7.1f), new(-1.2f, 4.7f), new(1.2f, 4.7f)],
        [new(-2.3f, 7.2f), new(0, 7.2f), new(2.3f, 7.2f), new(2.3f, 4.7f), new(0, 4.7f), new(-2.3f, 4.7f)],
        [new(2.3f, 4.7f), new(0, 7.2f), new(-2.3f, 4.7f), new(2.3f, 7.2f), new(-2.3f, 7.2f), new(0, 4.7f)],
    ];

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("stall"));
        var palette = stage.Group("Palette").Add<NQ_ColorPalette>();
        // ToList builds the boards once. Left lazy, the query would make new balloons each time it
        // was read.
        var boards = s_boards.Select(places => Board(stage, palette, places)).ToList();
        boards[0].rootGameObject.Show();
        var prize = stage.Picture(Cast.Panda["cheer"]).StandingAt(-0.1f, 1.65f).Height(7.3f).PopsIn();
        var pig = stage.Picture(Cast.Pig).StandingAt(2.7f, 1.55f).Height(1.75f).Reacting("cheer");
        stage.Picture(Cast.Rabbit).StandingAt(-2.9f, 1.55f).Height(2.1f).Reacting("cheer", "worried");
        // Three stars stand at x -1.05, 0 and 1.05. The i - 1 centres the row for three boards
        // only.
        var stars = boards.Select((_, i) => stage.Picture(Icons.Star["off"]).Height(0.85f).At(1.05f * (i - 1), 0.8f)).ToList();

        var scraps = stage.Group("Scraps").BurstOf(1.4f);
        var controller = stage.Group("Controller").Add(new ClickBallon_Controller { m_stageContexts = boards });
        controller.m_onPopEvent += balloon =>
        {
            Sounds.Pop.Play();
            pig.Punch(0.06f);
            scraps.At(balloon.Position).Tinted(palette.GetColorForName(balloon.m_colorName)).Play();
        };
        controller.m_onProgressEvent += passed =>
        {
            // After two passed boards stars 0 and 1 are lit. A wrong pop reports 0, which darkens
            // them all and plays no ding.
            for (var i = 0; i < stars.Count; i++)
                stars[i].SetLook(i < passed ? "on" : "off");
            if (passed > 0)
                Sounds.Ding.Play();
        };
        var tally = stage.Card(Palette.White).Rounded().Sized(2, 0.85f).At(-0.1f, 3);
        var count = tally.Text($"0 / {controller.m_pops.Needed}", 0.5f).Filling();
        stage.Watch(() => controller.m_pops, pops =>
        {
            count.Text = $"{pops.Done} / {pops.Needed}";
            tally.Punch(0.12f);
        });
        stage.WhenRight(() =>
        {
            tally.Hide();
            // The controller leaves its last board on show when it finishes, so it is cleared here
            // to make way for the prize.
            boards[^1].rootGameObject.Hide();
            prize.Show();
        });
        return new GameLevel_ClickBallon { m_controller = controller };
    }

    ClickBallon_Controller.StageContext Board(Stage stage, NQ_ColorPalette palette, Vector2[] places)
    {
        var board = stage.Group("Board").Hidden();
        // The list keeps the order of places, so the label i + 1 agrees with the order in which
        // the controller looks for red balloons.
        return new([.. places.Select((place, i) =>
        {
            var image = board.Picture(Own("balloon")).At(place);
            image.Text($"{i + 1}", 0.72f).Outlined().Sized(1, 1).At(0, 0.6f);
            return image.AsItem(new ClickBallon_Ballon
            {
                m_colorPalette = palette,
                m_ballonRenderer = image,
                m_colorName = NQ_ColorName.ColorName.Green,
            });
        })], board);
    }
}
