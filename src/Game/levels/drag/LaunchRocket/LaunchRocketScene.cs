/*
 * Builds the beach launch site with the rocket, its smoke, the console and a digit 3 flying among
 * the gulls. The display becomes the countdown item, and GameLevel_LaunchRocket gets it together
 * with the rocket, the button and the digit. Flame, smoke and the distant rocket start hidden and
 * appear as the launch and the win come about.
 */
using Morlo.NoggleNS.LaunchRocketNS;

namespace Morlo.NoggleNS;

public sealed class LaunchRocketScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Beach);
        stage.Picture(Own("gantry")).StandingAt(2.1f, 1.2f);
        var sky = stage.Clipped();
        var ship = sky.Group("Rocket").At(1.75f, 3.9f);
        // Turned upside down to point away from the rocket, and handed to LaunchRocket_Rocket as
        // its tail.
        var flame = ship.Picture(Cast.Fire).At(0, -2.3f).Height(2.2f).Turned(180).Hidden();
        ship.Picture(Cast.Rocket).Height(6.2f).At(0, -0.2f);
        var rocket = ship.Add(new LaunchRocket_Rocket { m_rocketTailGameObject = flame });
        var smoke = sky.Group("Smoke").At(1.75f, 2.2f).PopsIn();
        // The puffs widen from 0.9 at the top to 3.2 at the ground, which makes a column that
        // spreads at its foot.
        foreach (var (y, width) in new[] { (4.6f, 0.9f), (3.6f, 1.4f), (2.4f, 1.9f), (1.1f, 2.4f), (0, 3.2f) })
            smoke.Picture(Cast.Puff).At(0, y).Width(width);
        // The same rocket at 1.5 instead of 6.2 high, so that it seems far away when it is shown
        // at the win.
        var speck = sky.Picture(Cast.Rocket["flying"]).At(1.9f, 7.95f).Height(1.5f).PopsIn();
        rocket.m_onLaunchEvent += () =>
        {
            Sounds.Boom.Play();
            smoke.Show();
        };

        stage.Picture(Cast.Robot).StandingAt(-2.3f, 4.35f).Height(2.5f).Reacting("cheer", "dizzy");
        stage.Picture(Own("console")).StandingAt(-2.2f, 0.4f);
        var display = stage.Card(Palette.Ink).Named("Display").Sized(2.3f, 1.9f).At(-2.2f, 3.25f);
        var digit = display.Text("", 1.4f).Filling().Tinted(Palette.Yellow);
        // The card itself becomes the item, so the whole display, and not just the text, takes the
        // dropped digit.
        var countDown = display.AsItem(new LaunchRocket_CountDown { m_label = digit });
        var launch = stage.Button(Palette.Red).Sized(2.6f, 1.15f).At(-2.2f, 1.5f).WithWords(Term("Launch"));

        // The gulls can be dragged and flap when tapped just like the digit, so handling them does
        // not show which one matters.
        foreach (var (x, y, tilt) in new[] { (-3.1f, 9.2f, 10f), (-0.1f, 9.3f, -8), (-3.05f, 7.7f, -6) })
            stage.Item(Own("gull")).At(x, y).Turned(tilt).Draggable().WhenTapped(Flap);
        var three = stage.Item(Own("three")).At(-1.2f, 8.1f).Draggable().WhenTapped(Flap);
        // Upright in the hand, the 3 can be read as a digit; let go, it takes its flying look
        // again.
        three.WhenPickedUp(() => three.SetLook("upright"));
        three.WhenDropped(() => three.SetLook("flying"));
        stage.WhenRight(() => speck.Show());
        return new GameLevel_LaunchRocket
        {
            m_rocket = rocket,
            m_countDown = countDown,
            m_launchButton = launch,
            m_missedNumberItem = three,
        };

        static void Flap(NQ_LevelItem bird)
        {
            Sounds.Tweet.Play();
            bird.Punch();
        }
    }
}
