/*
 * Builds the space level and gives the controller one meteorite for each of six paths, three drawn
 * by hand and three mirrored. Each meteorite component sits on a track node that stays put, while
 * the rock beneath it flies and is tapped. The scene also adds the reactions to a loss and a win,
 * and the win uses the controller to blow up what is still in the air.
 */
using Morlo.NoggleNS.SaveEarthNS;

namespace Morlo.NoggleNS;

public sealed class SaveEarthScene : LevelScene
{
    /// <summary>World units a second, whatever the length of the path.</summary>
    const float k_speed = 2.9f;

    /// <summary>Three ways in; each is also flown in mirror image.</summary>
    static readonly Vector2[][] s_paths =
    [
        [new(-2.5f, 11), new(0.5f, 8.3f), new(3, 6.2f), new(3, 2.5f)],
        [new(-5, 8.8f), new(-1, 8.6f), new(1.6f, 7), new(2.2f, 3)],
        [new(2.6f, 11), new(1.2f, 8.6f), new(3.1f, 6), new(3.3f, 2.3f)],
    ];

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("stars"));
        stage.Picture(Cast.Moon).At(-2.9f, 8.7f).Height(1.7f);
        var sky = stage.Clipped();
        sky.Picture(Own("globe")).StandingAt(0, 0).Reacting("glad", "bumped");
        var dinosaur = sky.Picture(Cast.Dinosaur["worried"]).StandingAt(1.65f, 2.15f).Height(3.1f).Turned(-12)
            .Reacting("happy", "dizzy");
        dinosaur.Picture(Own("party-hat")).At(-0.3f, 1.72f).Turned(-10);
        sky.Picture(Cast.Cake).StandingAt(-0.95f, 2.35f).Height(1.6f).Turned(7);

        // Negating X mirrors a path about the middle of the screen: one that starts at (-2.5, 11)
        // also starts at (2.5, 11).
        var paths = s_paths.Concat(s_paths.Select(path => Array.ConvertAll(path, point => point with { X = -point.X })));
        var controller = sky.Group("Meteorites").Add(new SaveEarth_MeteoriteController
        {
            m_meteorites = [.. paths.Select(path => Meteorite(sky, new Spline(path)))],
            m_explosinParticleSystemPrefab = new(node => node.BurstOf(1.7f, Palette.Yellow, Palette.Orange, Palette.Pink)),
            m_timeLeftLabel = UICountDown.Build(stage, 10).At(3, 9.35f).m_label,
        });
        stage.WhenWrong(() =>
        {
            Sounds.Boom.Play();
            dinosaur.Shake(0.2f, 0.6f);
        });
        // A round can be won with rocks still flying. Explode hides each one, and FindAll has
        // already copied them to a list of their own.
        stage.WhenRight(() =>
        {
            Sounds.Roar.Play();
            controller.m_meteorites.FindAll(meteorite => meteorite.m_meteoriteMoveTransform.IsActive).ForEach(controller.Explode);
        });
        return new GameLevel_SaveEarth { m_controller = controller };
    }

    SaveEarth_Meteorite Meteorite(Node sky, Spline path)
    {
        var track = sky.Group("Meteorite");
        var rock = track.Zone(2, 2.4f).Touchable().Hidden();
        rock.Picture(Own("meteorite")).At(0, 0.5f);
        // Dividing by the length turns world speed into a share of the path: 10 units at 2.9 a
        // second give 0.29, so long and short paths look equally fast.
        return track.Add(
            new SaveEarth_Meteorite { m_path = path, m_meteoriteMoveTransform = rock, m_baseSpeed = k_speed / path.Length });
    }
}
