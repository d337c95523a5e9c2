/*
 * Builds the moon stage with four craters, which go to a chase that carries a taunt and is held by
 * the returned level. Each crater is one picture with layers on it: crumbs that start invisible, a
 * filling that pops in when the hole is patted shut, and the shaft with its mole.
 */
using Morlo.NoggleNS.WhackAMoleNS;
using Morlo.NoggleNS.WhackAMoleNS2;

namespace Morlo.NoggleNS;

public sealed class WhackAMole_2Scene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("moon-ground"));
        stage.Item(Cast.Earth).At(2.6f, 8.75f).Height(1.7f).Draggable();
        stage.Item(Cast.Rocket).StandingAt(-2.6f, 5.3f).Height(4.2f).Turned(4).Draggable();
        stage.Picture(Own("crater")["filled"]).At(-0.3f, 6.1f).Width(2.1f);

        WhackAMole_MoleInHole[] holes = [Crater(2.4f, 5.3f), Crater(-2.3f, 3.7f), Crater(2.3f, 2.6f), Crater(-0.7f, 1.2f)];
        var chase = stage.Node.Add(new WhackAMole_Ctrl_2 { m_moleInHoles = holes });
        return new GameLevel_WhackAMole_2 { m_ctrl = chase.With(new MoleTaunt(chase, Term("Taunt"))) };

        WhackAMole_MoleInHole Crater(float x, float y)
        {
            var crater = stage.Picture(Own("crater")).At(x, y);
            var hole = crater.AsItem(new WhackAMole_MoleInHole_2
            {
                m_crumbs = crater.Picture(Own("crater")["crumbs"]).Faded(0),
                m_fillHoleGameObject = crater.Picture(Own("crater")["filled"]).PopsIn(),
            });
            hole.Furnish(Own("crater"), hat: Own("headset"));
            // Furnish adds the shaft and the lip after the filling was made, so they would cover
            // it if it were not raised here.
            hole.m_fillHoleGameObject.BringToFront();
            return hole.Draggable();
        }
    }
}
