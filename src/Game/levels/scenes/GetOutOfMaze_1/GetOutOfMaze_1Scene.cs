/*
 * Builds the desert maze from a text plan, with the balloon, its entry, the exit trigger and the
 * direction pad. Each "#" becomes a cactus with a collider, and each "~" one that can be flown
 * through. The level moves the balloon's body and judges what it touches, while the handlers here
 * change its looks and send it to the girl after a win.
 */
using Morlo.NoggleNS.MazeNS;

namespace Morlo.NoggleNS;

public sealed class GetOutOfMaze_1Scene : LevelScene
{
    const float k_pitch = 0.5f;

    /// <summary>A cactus is "#"; the mirage of one is "~".</summary>
    const string k_plan = """
        ##########
        #        #
        #        #
        #  ####  ####  #
        #     #  #     #
        #     #  #     #
        ####  #  #  ####
        #     #  #     #
        #     #  #     #
        #  ##########  #
        #        ~     #
        #        ~     #
        ################
        """;

    /// <summary>
    /// The centre of the plan's first sign; columns run right from it and rows run down.
    /// </summary>
    static readonly Vector2 s_topLeft = new(-3.75f, 8.65f);

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("dunes"));
        stage.Picture(Cast.Sun).At(-3.1f, 9.45f).Height(0.95f);
        stage.Picture(Own("palm")).StandingAt(3.25f, 8.05f);
        var girl = stage.Picture(Cast.Girl["worried"]).StandingAt(1.85f, 7.45f).Height(2.3f).Reacting("cheer");

        var maze = stage.Group("Maze");
        // Kept apart from the maze so that a win can fade the mirage alone.
        var mirage = stage.Group("Mirage");
        foreach (var (row, line) in k_plan.Split('\n').Index())
        {
            foreach (var (column, sign) in line.Index())
            {
                // Row 10, column 9 is a "~" and comes to (0.75, 3.65), on the way right from the
                // entry.
                var place = s_topLeft + k_pitch * new Vector2(column, -row);
                // The mirage follows the same pattern as the walls, so its kind does not give it
                // away: row 10, column 9 gives 77 % 7 = 0, a flowering one.
                var kind = ((row * 5 + column * 3) % 7) switch { 0 => "flowering", 2 or 5 => "armed", _ => "barrel" };
                var cactus = Own("cactus")[kind];
                // No collider here, which is what lets the balloon through. Neighbouring walls
                // have centres 0.5 apart and radii of 0.23, so their gap of 0.04 stops a balloon
                // 0.5 wide.
                if (sign == '~')
                    Shimmering(mirage.Picture(cactus).At(place));
                else if (sign == '#')
                    maze.Picture(Own("shade")).At(place).With(new CircleCollider { Radius = 0.23f }).Picture(cactus);
            }
        }

        // Lies just above the gap that row 3 leaves at columns 13 and 14.
        stage.Zone(1, 0.2f).Named("Exit").At(3, 7.65f).With(new BoxCollider { IsTrigger = true });
        var entry = stage.Point(-3, 3.4f);
        var mover = stage.Group("Mover").At(entry.Position).With(new CircleCollider { Radius = 0.25f, Friction = 0 });
        var balloon = mover.Picture(Own("balloon")).At(0, -0.1f);

        stage.WhenWrong(() =>
        {
            Sounds.Pop.Play();
            balloon.SetLook("popped");
        });
        stage.WhenRight(() =>
        {
            balloon.SetLook("happy");
            balloon.MoveTo(girl.Position + new Vector2(0.72f, 2.05f), 0.6f);
            mirage.FadeTo(0, 0.6f);
        });
        return new GameLevel_GetOutOfMaze_1
        {
            m_input = stage.DirectionPad(),
            m_mazer = maze.Add(new Noggle_Maze { m_entryTransform = entry }),
            m_mover = mover.Add(new Noggle_Mover
            {
                m_rigidbody = mover.Add(new Body { GravityScale = 0, FreezesRotation = true }),
                m_speed = 1.5f,
                m_onReset = () =>
                {
                    // Undoes the popped look, which would otherwise last into the next try.
                    balloon.SetLook("calm");
                    balloon.Punch(0.3f);
                },
            }),
        };
    }

    /// <summary>Never quite solid, and it wavers in the heat.</summary>
    static void Shimmering(Image cactus) => cactus.Looping(new Clip(2.5f, loops: true)
        .Fade(cactus, (0, 0.72f), (1.3f, 0.72f), (1.9f, 0.4f), (2.5f, 0.72f))
        .Move(cactus, (0, 0, 0), (1.3f, 0, 0), (1.6f, 0.04f, 0), (1.9f, -0.04f, 0), (2.2f, 0.04f, 0), (2.5f, 0, 0)));
}
