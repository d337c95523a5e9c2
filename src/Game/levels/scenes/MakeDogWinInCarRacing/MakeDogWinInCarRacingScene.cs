/*
 * Builds the fairground race: the pig starts in the rocket, the dog in the bathtub, and both cars
 * head for one flag. Vehicle makes each car with its seat points, the controller gets the cars,
 * and the level gets controller, cars and drivers. Sounds, flame, trophy and looks are hung on the
 * events of the race and the level.
 */
using Morlo.NoggleNS.MakeDogWinInCarRacingNS;

namespace Morlo.NoggleNS;

public sealed class MakeDogWinInCarRacingScene : RaceScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("fairground"));
        stage.Picture(Cast.Sheep).Height(1.3f).StandingAt(1.75f, 3.6f).Reacting();
        stage.Picture(Cast.Hen).Height(1.3f).StandingAt(3.25f, 3.6f).Reacting();
        var flag = stage.Point(3.5f, 0);

        var track = stage.Group("Track");
        // The drivers join the track before the cars, so they start out behind the bodywork. The
        // tag is what picks the dog's seat point.
        var dog = track.Item(Cast.Dog["sad"]).Height(2.2f).Tagged("Dog").Draggable().WhenTapped(_ => Sounds.Woof.Play());
        var pig = track.Item(Cast.Pig["happy"]).Height(2).Flipped().Draggable().WhenTapped(_ => Sounds.Oink.Play());
        var mud = pig.Picture(Own("mud")).At(0.35f, 0.2f);
        // Speed and top speed both favour this car and do not depend on the driver, so the seating
        // is what decides the level.
        var rocket = Vehicle(track, "rocket-car", "spoked", pig, speed: 3.5f, most: 5).StandingAt(-2.1f, 5.2f);
        var flame = rocket.Picture(Cast.Fire).Height(1.1f).Turned(90).At(-2.3f, 0.1f).Hidden();
        var tub = Vehicle(track, "bathtub", "square", dog, speed: 1, most: 0.9f).StandingAt(-2.1f, 1.9f);
        tub.Picture(Cast.Duckling).Height(0.65f).Flipped().At(1.45f, 0.72f);

        var race = stage.Node.Add(new MakeDogWinInCarRacing_Ctrl
        {
            m_raceCtx = [new(rocket, flag), new(tub, flag)],
            m_forwardButotn = StartButton<MakeDogWinInCarRacing_Button>(stage),
        });
        race.m_onSetOffEvent += () =>
        {
            Sounds.Engine.Play();
            flame.Show();
        };
        stage.WhenWrong(flame.Hide);
        stage.WhenRight(rocket.Picture(Icons.Trophy).Height(1.1f).At(1.35f, 0.85f).Turned(-14).PopsIn().Show);
        dog.Reacting("cheer", "cry");
        pig.Reacting("asleep", "cheer");

        var level = new GameLevel_MakeDogWinInCarRacing
        {
            m_ctrl = race,
            m_fastCar = rocket,
            m_slowCar = tub,
            m_dogItem = dog,
            m_pigItem = pig,
        };
        level.m_onSwapEvent += () =>
        {
            // The event comes after the exchange, so this is the new seating.
            var isDogDry = rocket.m_attachedDriver == dog;
            Sounds.Splash.Play();
            dog.SetLook(isDogDry ? "happy" : "sad");
            pig.SetLook(isDogDry ? "surprised" : "happy");
            mud.FadeTo(0, 1);
        };
        return level;
    }

    /// <summary>
    /// The seat points belong to the car's picture and travel with it, which CarryDriver relies on.
    /// </summary>
    MakeDogWInInCarRacing_Car Vehicle(Node track, string body, string wheels, NQ_LevelItem driver, float speed, float most)
    {
        var car = track.Picture(Own(body));
        Wheels(car, wheels, -0.95f, 0.9f);
        return car.Node.Add(new MakeDogWInInCarRacing_Car
        {
            m_saveTransformOnGameStart = true,
            m_speed = speed,
            m_maxVelocity = most,
            m_attachedDriver = driver,
            m_attachPointForDog = car.Point(0, 0.95f),
            m_attachPointForOther = car.Point(-0.1f, 1),
        });
    }
}
