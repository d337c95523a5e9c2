/*
 * Lays out a zoo several screens wide under a fixed viewfinder, and gives the controller a clip
 * that slides the whole zoo to the left. The animals belong to the zoo group and move with it,
 * while the viewfinder, flash and button stay still on the stage.
 */
using Morlo.NoggleNS.GotoZooNS;

namespace Morlo.NoggleNS;

public sealed class GotoZooScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        var zoo = stage.Clipped().Group("Zoo");
        // Each second copy is turned by 180 degrees, so neighbours meet at matching edges, and the
        // extra 0.02 of width overlaps the seams.
        for (var i = 0; i < 4; i++)
            zoo.Picture(Places.Park).Sized(Stage.Width + 0.02f, Stage.Height).StandingAt(i * Stage.Width, 0).Node.Yaw = 180 * i;
        zoo.Picture(Cast.Giraffe["happy"]).StandingAt(-1.9f, 2.9f).Height(6.2f).Flipped();
        zoo.Picture(Cast.Tree).StandingAt(7.4f, 3).Height(6.2f);
        zoo.Picture(Cast.Lion["asleep"]).StandingAt(10.4f, 3.1f);
        zoo.Picture(Cast.Elephant["surprised"]).StandingAt(15.6f, 3.1f).Height(4.3f);
        zoo.Picture(Own("python")).Pivoted(0, 0).At(-1.2f, 1.5f);
        zoo.Picture(Cast.Monkey["happy"]).StandingAt(1.9f, 3.45f);
        zoo.Picture(Cast.Bird).StandingAt(6.5f, 3.5f).Height(1.2f);
        zoo.Picture(Cast.Penguin["cheer"]).StandingAt(12.8f, 1.5f).Height(2.1f);
        zoo.Picture(Cast.Snail["asleep"]).StandingAt(15.6f, 3.5f).Height(1.1f).Flipped();
        // The full pan of 20 units brings the smile from 22.2 to 2.2.
        zoo.Picture(Own("smile")).At(22.2f, 6.4f).Reacting("beaming", wrong: null);

        var view = stage.Picture(Own("viewfinder")).StandingAt(0, 0).Solid();
        var flash = stage.Patch(Palette.White).Sized(Stage.Width, Stage.Height).StandingAt(0, 0).Hidden();
        // The clip lasts as long as the controller waits before it hides the flash, half a second;
        // shorten that wait and the fade is cut off.
        var shoot = new Clip(0.5f).Event(0, () => Sounds.Switch.Play()).Fade(flash, (0, 0.85f), (0.4f, 0));
        return new GameLevel_GotoZoo
        {
            m_controller = view.Node.Add(new GotoZoo_Controller
            {
                m_clip = new Clip(1).Eased(Ease.Linear).Move(zoo, (0, 0, 0), (1, -GotoZoo_Controller.k_panLength, 0)),
                m_shootButton = stage.Button(Palette.Red).Sized(2.2f, 1.15f).At(0, 0.7f).WithIcon(Own("camera")),
                m_shootEffectAnimator = flash.Node.Add<Animator>().State("Shoot", shoot),
            }),
        };
    }
}
