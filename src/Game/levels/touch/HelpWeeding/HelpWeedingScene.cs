/*
 * Lays out a slanted row of four weeds, a mower at its foot and an arrow that swings across the
 * row. The lawn zone covers the stage and takes both the tap that starts a run and the stretch
 * that slows the aim. The controller added to it drives the mower and hides the weeds, while this
 * code adds sounds and the closing move by watching its state.
 */
using Morlo.NoggleNS.HelpeWeedingNS;

namespace Morlo.NoggleNS;

public sealed class HelpWeedingScene : LevelScene
{
    /// <summary>Degrees anticlockwise from straight up, as seen from the mower.</summary>
    public const float k_rowAngle = -20;

    /// <summary>
    /// The arrow swings this many degrees to either side of straight up, so it passes over the row
    /// at -20.
    /// </summary>
    const float k_sweep = 42;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        var home = new Vector2(0, 1.4f);
        stage.Backdrop(Own("lawn"));
        var weeds = stage.Group("Weeds");
        foreach (var distance in new[] { 7.3f, 6.1f, 4.9f, 3.7f })
        {
            // At distance 7.3 and -20 degrees the spot is about (2.5, 8.26), up and to the right
            // of home.
            var spot = home + distance * Vector2.UnitY.Rotated(k_rowAngle);
            // This cut picture has no HelperWeeding_Glass, so it stays in place when the weed over
            // the same spot is hidden.
            weeds.Picture(Own("weed")["cut"]).At(spot);
            var weed = weeds.Picture(Own("weed")).At(spot).With(new HelperWeeding_Glass())
                .With(new CircleCollider { Radius = 0.08f, IsTrigger = true, CatchesTouches = false });
            stage.When(() => !weed.Node.IsActive, () => Sounds.Munch.Play());
        }

        stage.Picture(Cast.Grandpa["think"]).StandingAt(-3, 0.3f).Height(3.4f).Reacting("cheer");
        stage.Picture(Cast.Sheep["asleep"]).StandingAt(2.7f, 0.4f).Height(1.9f).Reacting("surprised");
        stage.Picture(Cast.Butterfly).At(-2.3f, 7.3f).Height(1.2f).Turned(15).Reacting();

        var lawn = stage.Zone(Stage.Width, Stage.Height).At(0, 5).Touchable();
        // The arrow is a child of this point and the stretch scales the point, so the arrow grows
        // with the gesture.
        var reach = stage.Point(home.X, home.Y);
        var clippings = new Template<Particles>(node => node.BurstOf(1.2f, Palette.Green, Palette.Yellow));
        var controller = lawn.Add(new HelperWeeding_WeederController
        {
            m_anim = Aim(reach),
            m_weeder = stage.Clipped().Picture(Own("mower")).At(home).Node.Add(new HelperWeeding_Weeder { m_saveTransformOnGameStart = true }),
            m_landglassRootGameObject = weeds,
            m_glassParticle = stage.Group("Clippings").Add(new RecyclableParticle { m_particlePrefab = clippings }),
            m_scaler = lawn.Add(new ScaleToTargetWithOneGesture { m_targetToScaleTransform = reach, m_scaleToTarget = 1.9f }),
        });
        controller.m_scaler.m_onScaleCompletedEvent += () => Sounds.Boing.Play();
        stage.When(() => controller.m_weederRunning, () => Sounds.Engine.Play());
        stage.WhenRight(() =>
        {
            controller.m_weeder.MoveTo(new Vector2(-0.6f, 2.9f), 0.6f);
            controller.m_weeder.TurnTo(0, 0.6f);
        });
        return new GameLevel_HelpWeeding { m_controller = controller };
    }

    HelperWeeding_Aim Aim(Node parent)
    {
        var arrow = parent.Picture(Own("arrow")).StandingAt(0, 0);
        // The loop starts and ends at k_sweep, the angle AimShow sets, so the hand-over has no
        // jump. It covers 168 degrees in one second at full speed, or in five at the controller's
        // slow speed of 0.2.
        var animator = new Animator()
            .State("AimShow", new Clip(0.25f).Fade(arrow, (0, 0), (0.25f, 1)).Turn(arrow, (0, k_sweep)))
            .State("AimLoop", new Clip(1, loops: true).Eased(Ease.Linear)
                .Turn(arrow, (0, k_sweep), (0.5f, -k_sweep), (1, k_sweep)))
            .State("AimHide", new Clip(0.25f).Fade(arrow, (0, 1), (0.25f, 0)))
            .Chain("AimShow", "AimLoop");
        return parent.Add(new HelperWeeding_Aim { m_rotationTransform = arrow, m_animator = parent.Add(animator) });
    }
}
