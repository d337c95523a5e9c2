using Morlo.NoggleNS.CarRacingNS;

namespace Morlo.NoggleNS;

/// <summary>What the pictures of the races have in common.</summary>
public abstract class RaceScene : LevelScene
{
    protected static T StartButton<T>(Stage stage) where T : HoldButton, new() =>
        stage.PadTray(Pads.OneRow).Button(Palette.Green).Sized(3.6f, 1.2f).At(0, 0.72f)
            .WithWords("Race_Go", Icons.Play).Held(new T());

    /// <summary>Wheels on which the bottom edge of the car's picture rests, each so far from its middle.</summary>
    protected static void Wheels(IPlaced car, string look, params float[] axles)
    {
        foreach (var x in axles)
            car.Picture(Borrowed("CarRacing", "wheel")[look]).Anchored(0.5f, 0).At(x, 0.42f).With(new RollingWheel());
    }

    /// <summary>A car that stands on its pivot, with its driver sitting behind the bodywork.</summary>
    protected static Node Car(IPlaced parent, Picture body, Picture driver, out Image seated)
    {
        var car = parent.Group(body.Name).Sized(body.Size * Stage.Pixel);
        seated = car.Picture(driver).Anchored(0.5f, 0);
        car.Picture(body);
        return car;
    }
}
