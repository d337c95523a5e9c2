/*
 * Builds the lab: a chart showing that blue and yellow give green, a robot, and a flask with one
 * group of pictures for each of its states. MixColorInLab_Bottle switches between the groups when
 * GameLevel_MixColorInLab reports a shake. The scene adds what surrounds that verdict: the stopper
 * that moves under a finger, the sounds and the blots on the robot.
 */
using Morlo.NoggleNS.MixColorInLabNS;

namespace Morlo.NoggleNS;

public sealed class MixColorInLabScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("lab"));
        var chart = stage.Card(Palette.White).Sized(3.3f, 1.4f).At(2.2f, 7.6f).Turned(-3);
        chart.Picture(Cast.Drop.Coloured(Palette.Blue)).At(-1.15f, 0).Height(0.85f);
        chart.Text("+", 0.5f).At(-0.58f, 0);
        chart.Picture(Cast.Drop.Coloured(Palette.Yellow)).Height(0.85f);
        chart.Text("=", 0.5f).At(0.58f, 0);
        chart.Picture(Cast.Drop.Coloured(Palette.Green)).At(1.15f, 0).Height(0.85f);
        var robot = stage.Item(Cast.Robot.Coloured(Palette.Purple)).StandingAt(2.4f, 1.9f).Height(3.9f)
            .Reacting("cheer", "dizzy");

        var flask = stage.Zone(3.6f, 4.6f).StandingAt(-1.7f, 1.8f);
        var (layers, spilt, green) = (flask.Group("Layers"), flask.Group("Spilt").Hidden(), flask.Group("Green").Hidden());
        var stopper = layers.Picture(Own("stopper")).At(0, 2.6f).Turned(-12);
        layers.Picture(Own("flask"));
        spilt.Picture(Own("splash")).StandingAt(0, 2.1f).Width(4.7f);
        spilt.Picture(Own("stopper")["tight"]).At(0.2f, 5.15f).Turned(130);
        spilt.Picture(Own("flask")["spilt"]);
        green.Picture(Own("stopper")["tight"]).At(0, 2.35f);
        green.Picture(Own("flask")["green"]);
        green.Picture(Icons.Sparkle).At(-1.3f, 0.7f);
        Image[] blots =
        [
            robot.Picture(Own("blot")).At(0.55f, 1.15f).Height(0.9f).PopsIn(),
            robot.Picture(Own("blot").Coloured(Palette.Yellow)).At(-0.4f, -0.9f).Height(1).PopsIn(),
        ];

        // The cap belongs to the flask and not to the layers, so hiding the layers after a shake
        // leaves it in place. Its ButtonPressedState supplies the hold time that the bottle
        // compares with the half second asked for.
        var cap = flask.Zone(1.7f, 1.5f).At(0, 2.55f).Touchable().WhenHeld(PressStopper);
        var bottle = flask.AsItem(new MixColorInLab_Bottle
        {
            m_mixGameObject = layers,
            m_splashGameObject = spilt,
            m_completeGameObject = green,
            m_capPressedState = cap.Add<ButtonPressedState>(),
        }).Draggable();

        return new GameLevel_MixColorInLab
        {
            m_bottle = bottle,
            m_onShaken = () =>
            {
                (bottle.m_isCompleted ? Sounds.Fizz : Sounds.Splash).Play();
                // The bottle has judged the shake before this runs. A splash shows the blots and a
                // success leaves them as they were, so the robot is clean after a win at the first
                // try but still blotted after an earlier splash.
                foreach (var blot in blots)
                    blot.Node.SetActive(blot.Node.IsActive || !bottle.m_isCompleted);
            },
        };

        void PressStopper(bool isHeld)
        {
            Sounds.Squeak.Play();
            stopper.At(0, isHeld ? 2.35f : 2.6f).Turned(isHeld ? 0 : -12).SetLook(isHeld ? "tight" : "loose");
        }
    }
}
