/*
 * Builds the leaking fish bowl, the cloud to be tickled and the rain that refills the bowl, and
 * joins them through SaveFish_Controller. Taps on the zone around the cloud feed the click
 * counter, the controller turns its count into rain and filling, and SaveFish_Moods shows the
 * result on both faces. The feather looks useful but never fills the bowl: using it, or pulling
 * the cloud, only makes the cloud ask for taps.
 */
using Morlo.NoggleNS.SaveFishNS;

namespace Morlo.NoggleNS;

public sealed class SaveFishScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Park);
        var puddle = stage.Picture(Own("spill")["puddle"]).StandingAt(-2.3f, 0.85f).PopsIn();
        stage.Picture(Cast.Cat["happy"]).StandingAt(2.75f, 1.3f).Height(2.4f).Reacting("angry", "cheer");
        stage.Picture(Cast.Plate).At(2.6f, 0.85f).Width(2);
        // At speeds of 5 to 6 and lifetimes of 0.55 to 0.65, drops fall 2.75 to 3.9 units from
        // 7.3, which ends them around the full bowl's surface at 4.25.
        var rain = stage.Zone(2.2f, 0.1f).At(-0.5f, 7.3f).Add(new Particles
        {
            Picture = Cast.Drop,
            Colors = [Palette.Blue],
            Rate = 26,
            Direction = -90,
            Spread = 4,
            Speed = (5, 6),
            Lifetime = (0.55f, 0.65f),
            Size = (0.22f, 0.32f),
        });

        var bowl = stage.Group("Bowl").At(-0.5f, 3.1f);
        bowl.Picture(Own("bowl")["back"]);
        // The pivot is on the top edge, so the node's height is the water line. The tank slides it
        // from 1.15 when full to -1.6 when empty, and half full is -0.225.
        var surface = bowl.Zone(5, 5).Pivoted(0.5f, 1).At(0, 1.15f);
        bowl.Group("Water").With(new Mask { Window = surface }).Picture(Own("bowl")["water"]);
        var fish = bowl.Picture(Cast.Fish["worried"]).At(0.1f, -0.2f).Reacting("happy", null);
        bowl.Item(Own("bowl")["glass"]).WhenTapped(_ => Sounds.Knock.Play());
        var tank = bowl.Add(new SaveFish_Tank
        {
            m_waterMaskTransform = surface,
            m_waterBottomLevelHeight = -1.6f,
            m_gameObjectWater1 = puddle,
            m_gameObjectWater2 = stage.Picture(Own("spill")["jet"]).StandingAt(-2.3f, 0.85f).Hidden(),
        });

        // The zone is the tap area and the cloud is its child, so the count does not depend on the
        // cloud's outline.
        var tickled = stage.Zone(5.6f, 4.2f).At(-0.5f, 7.8f).Touchable();
        var cloud = tickled.Picture(Own("cloud")).At(0, 0.25f).Reacting("laughing", null);
        var feather = stage.Item(Own("feather")).At(2.3f, 5.6f).Turned(-15).Draggable();
        feather.WhenTapped(_ => AskForTaps()).WhenPickedUp(AskForTaps).WhenDropped(() => Drops.GoHomeQuietly(feather));
        tickled.WhenPulled(AskForTaps);
        var controller = stage.Group("Controller").Add(new SaveFish_Controller
        {
            m_tank = tank,
            m_countDownLabel = UICountDown.Build(stage, 10).At(3, 9.35f).m_label,
            m_clickDetection = tickled.Add<ContinueClickDetection>(),
            m_rainParticleSystem = rain,
        });
        controller.With(new SaveFish_Moods { m_controller = controller, m_cloud = cloud, m_fish = fish });
        // The count also falls to zero after the level is won, so the saved flag keeps the cloud
        // quiet then.
        stage.When(() => controller.m_clickDetection.m_clickCount == 0, () =>
        {
            if (!controller.m_fishIsSaved)
                cloud.Says(Term("Faster"));
        });
        return new GameLevel_SaveFish { m_controller = controller };

        void AskForTaps()
        {
            cloud.Shake(0.05f, 0.25f);
            cloud.Says(Term("Taps"));
        }
    }
}
