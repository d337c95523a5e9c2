/*
 * Builds the golf-course stage: an angry golfer, loose props and five draggable molehills. Compose
 * makes the golfer first, since the tap handlers shake him and make him speak, then the holes,
 * which go as one array to the chase. The taunt is attached to that chase, and the returned level
 * holds it.
 */
using Morlo.NoggleNS.WhackAMoleNS;

namespace Morlo.NoggleNS;

public sealed class WhackAMoleScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("golf-course"));
        var golfer = stage.Picture(Cast.Grandpa["angry"]).Height(3.5f).StandingAt(-2.2f, 6.3f).Reacting("cheer");
        stage.Item(Own("golf-bag")).StandingAt(-0.55f, 6.45f).Height(2.3f).Draggable();
        var flag = stage.Item(Own("pin")).StandingAt(1.35f, 6.2f).Draggable();
        flag.Text("1", 0.7f).Outlined().At(0.02f, 1.03f);
        stage.Item(Own("golf-ball")).At(-0.3f, 5.6f).Draggable();

        WhackAMole_MoleInHole[] holes =
            [Hole(-2.55f, 4.3f), Hole(2.55f, 4.6f), Hole(0, 2.9f), Hole(-2.3f, 1.2f), Hole(2.4f, 1.4f)];
        foreach (var hole in holes)
        {
            hole.WhenTapped(_ =>
            {
                golfer.Shake(0.06f, 0.3f);
                golfer.Says(Term("OneHole"));
            });
        }

        var chase = stage.Node.Add(new WhackAMole_Ctrl { m_moleInHoles = holes });
        return new GameLevel_WhackAMole { m_ctrl = chase.With(new MoleTaunt(chase, Term("Taunt"))) };

        WhackAMole_MoleInHole Hole(float x, float y)
        {
            // The item comes before Furnish, which hangs the shaft, the mole and the animator on
            // it.
            var hole = stage.Item(Own("molehill"), new WhackAMole_MoleInHole()).At(x, y).Draggable();
            hole.Furnish(Own("molehill"));
            return hole;
        }
    }
}
