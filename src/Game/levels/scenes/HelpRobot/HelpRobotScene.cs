/*
 * Builds a floor of five by four cells from a text map, with a robot, batteries and puddles, and a
 * round pad of arrows to steer by. Compose lays the floor, Furnish fills it and returns the pawns,
 * and Drum makes the pad with its matching towels. All of them go to a controller that judges the
 * moves, while the sounds and looks hang on the events of the controller, the robot and the pad.
 */
using Morlo.NoggleNS.HelpRobotNS;

namespace Morlo.NoggleNS;

public sealed class HelpRobotScene : LevelScene
{
    const float k_cell = 1.3f;

    /// <summary>Robot, Batteries, puddles (~) and baskets (#), which stand where there is no tile.</summary>
    static readonly string[] s_floor =
    [
        "~...~",
        "B.#.B",
        ".~..#",
        "B.R~.",
    ];

    /// <summary>
    /// Each pattern picks the picture of both an arrow and its towel. Four entries fill the circle,
    /// since the pad sets its arrows 90 degrees apart.
    /// </summary>
    static readonly (string Pattern, Color Dye)[] s_washes =
        [("dots", Palette.Red), ("stripes", Palette.Yellow), ("waves", Palette.Green), ("crosses", Palette.Purple)];

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("laundry"));
        var floor = stage.Card(Palette.Grey).Rounded(0.1f).Sized(5 * k_cell + 0.14f, 4 * k_cell + 0.14f).At(0, 6.75f);
        // The map starts at the floor's lower left: 3.25 left of its middle and 2.6 below, which
        // leaves a rim of 0.07 all round.
        var map = floor.Point(-2.5f * k_cell, -2 * k_cell).Add(new TileMap { CellSize = new Vector2(k_cell) });
        var pawns = Furnish(stage, map);
        // The group travels from cell to cell while the picture inside it shakes and punches, so
        // neither motion upsets the other.
        var walker = stage.Group("Robot");
        var robot = walker.Picture(Cast.Robot["sad"]).Height(1.6f).At(0, 0.2f).Reacting("cheer", "dizzy");
        // The robot's start, (2, 0), matches the R in the last row of s_floor. Furnish treats that
        // mark as plain floor, so the two must be changed together.
        var controller = stage.Node.Add(new HelpRobot_Controller
        {
            m_input = Drum(stage, floor),
            m_robot = walker.Add(new HelpRobot_Robot { m_tileMap = map, m_positionInGrid = new Cell(2, 0) }),
            m_pawns = pawns,
        });

        controller.m_robot.m_onMoveCompleteEvent += () => Sounds.Pop.Play();
        controller.m_robot.m_onBlockedEvent += () =>
        {
            Sounds.Thud.Play();
            robot.Shake(0.12f, 0.3f);
        };
        controller.m_onBatteryEvent += () =>
        {
            Sounds.Ding.Play();
            robot.SetLook("happy");
            robot.Punch(0.25f);
        };
        stage.WhenWrong(() => Sounds.Zap.Play());
        return new GameLevel_HelpRobot { m_controller = controller };
    }

    List<HelpRobot_Pawn> Furnish(Stage stage, TileMap map)
    {
        List<HelpRobot_Pawn> pawns = [];
        foreach (var (row, marks) in s_floor.Index())
        {
            foreach (var (column, mark) in marks.Index())
            {
                // Rows are written from the top but cells count upwards: row 0 becomes y 3, and
                // row 3 becomes y 0.
                var cell = new Cell(column, s_floor.Length - 1 - row);
                // A basket gets no tile, and that alone is what blocks the robot there. Puddles do
                // get one, so he can step into them.
                if (mark == '#')
                    stage.Picture(Own("hamper")).At(map.CenterOf(cell));
                else
                    map.SetTile(cell, Own("tile")[(row + column) % 2 == 0 ? "light" : "dark"]);
                if (mark is 'B' or '~')
                {
                    pawns.Add(stage.Picture(mark == 'B' ? Cast.Battery : Own("puddle")).Node
                        .Add(new HelpRobot_Pawn { m_tileMap = map, m_positionInGrid = cell, m_isBattery = mark == 'B' }));
                }
            }
        }

        return pawns;
    }

    /// <summary>The pad, and along each side of the floor a towel that matches the arrow which leads there.</summary>
    HelpRobot_Input Drum(Stage stage, Node floor)
    {
        var door = stage.Picture(Own("porthole")).At(0, 1.72f).Touchable();
        var drum = door.Group("Drum");
        var pairs = Array.ConvertAll(s_washes, wash =>
        {
            // The picture sits 0.76 out from the group's middle, so turning the group carries the
            // arrow round the pad.
            var arrow = drum.Group(wash.Pattern);
            arrow.Picture(Own("arrow")[wash.Pattern].Coloured(wash.Dye)).At(0.76f, 0);
            return (Arrow: arrow, Towel: floor.Picture(Own("towel")[wash.Pattern].Coloured(wash.Dye)));
        });
        var input = door.Node.Add(new HelpRobot_Input
        {
            m_arrowRootTransform = drum,
            m_arrowTransforms = [.. pairs.Select(pair => pair.Arrow)],
            m_inputRotation = drum.Add(new HelpRobot_InputRotation { m_rootRotation = drum }),
        });
        input.m_onShuffledEvent += () =>
        {
            // An arrow at 90 puts its towel at angle 180, 2.67 + 0.29 = 2.96 above the floor's
            // middle, just past the top edge. Later spins turn only the drum, so the towels stay
            // true.
            foreach (var (arrow, towel) in pairs)
                towel.Turned(arrow.Angle + 90).At(Vector2.UnitX.Rotated(arrow.Angle) * (floor.Size / 2 + new Vector2(0.29f)));
        };
        return input;
    }
}
