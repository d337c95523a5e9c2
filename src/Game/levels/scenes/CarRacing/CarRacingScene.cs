/*
 * Sets up a race of tiger, snail and fox, in which pressing on a car holds it back. Toy builds
 * each car with its driver, grip and pace; Compose joins the cars and one flag into a
 * CarRacing_Ctrl, which the level then runs. The player's lane is given by its index in m_raceCtx,
 * so it must change along with the order there.
 */
using Morlo.NoggleNS.CarRacingNS;

namespace Morlo.NoggleNS;

public sealed class CarRacingScene : RaceScene
{
    const float k_start = -2.4f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("playroom"));
        stage.Picture(Cast.Bear).Height(2.2f).StandingAt(2.9f, 7.55f).Reacting("cheer");
        stage.Picture(Cast.Duckling).Height(0.85f).StandingAt(1.15f, 8.33f).Reacting();
        // Only its x counts: a car finishes when its right edge gets there.
        var flag = stage.Point(3.05f, 0);

        var tiger = Toy(stage, Palette.Blue, Cast.Tiger, out var driver, speed: 0.6f, most: 2.2f).StandingAt(k_start, 6.05f);
        // Each call of Toy overwrites driver, so an animal must be placed before the next car is
        // made.
        driver.Height(1.85f).At(0.02f, 1.4f).Reacting("sad", null);
        // The snail is at its top speed of 0.7 in under a second, while the tiger takes about 3.7
        // seconds to reach 2.2 and the fox 4 to reach 2. Left alone, both overtake it.
        var snail = Toy(stage, Palette.Yellow, Cast.Snail, out driver, speed: 0.8f, most: 0.7f).StandingAt(k_start, 3.9f);
        driver.Height(1.25f).At(0, 1.5f).Flipped().Reacting("happy", "sad");
        var crown = snail.Picture(Icons.Crown).Height(0.6f).Anchored(0.5f, 0).At(-0.25f, 2.15f).Turned(12).PopsIn();
        var fox = Toy(stage, Palette.Red, Cast.Fox, out driver, speed: 0.5f, most: 2).StandingAt(k_start, 1.7f);
        driver.Height(1.8f).At(0.05f, 1.3f).Reacting("sad", null);

        var race = stage.Node.Add(new CarRacing_Ctrl
        {
            m_raceCtx = [new(tiger, flag), new(snail, flag), new(fox, flag)],
            m_playerCarIndex = 1,
            m_forwardButotn = StartButton<CarRacing_Button>(stage),
        });
        race.m_onSetOffEvent += () => Sounds.Engine.Play();
        stage.WhenRight(crown.Show);
        return new GameLevel_CarRacing { m_ctr = race };
    }

    CarRacing_Car Toy(Stage stage, Color paint, Picture animal, out Image driver, float speed, float most)
    {
        var toy = Car(stage, Own("toy-car").Coloured(paint), animal, out driver).Touchable();
        Wheels(toy, "toy", -0.62f, 0.78f);
        toy.Picture(Own("winder")).At(-1.12f, 0.55f).With(new RollingWheel());

        // A lambda cannot capture an out parameter, so the handler below needs this local.
        var face = driver.Touchable();
        var isOver = false;
        stage.WhenRight(() => isOver = true);
        var grip = toy.Add<CarRacing_Button>();
        grip.m_onPressedEvent += isHeld =>
        {
            // After the win a press no longer changes the face, which would undo the driver's
            // reaction.
            if (!isOver)
                face.SetLook(isHeld ? "surprised" : "calm");
            if (isHeld)
                Sounds.Squeak.Play();
        };
        return toy.Add(new CarRacing_Car { m_saveTransformOnGameStart = true, m_grip = grip, m_speed = speed, m_maxVelocity = most });
    }
}
