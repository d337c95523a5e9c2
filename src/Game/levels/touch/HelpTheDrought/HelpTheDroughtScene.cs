/*
 * Builds two gardens with the same layout, one dry and one blooming but hidden, below a cloud with
 * a rain emitter. The cloud carries the tap, click-count and stretch components. When the stretch
 * completes, a handler here changes the cloud's look and widens, lowers and speeds up the rain.
 * The returned level object watches the same components and decides when to swap the gardens and
 * win.
 */
namespace Morlo.NoggleNS;

public sealed class HelpTheDroughtScene : LevelScene
{
    const float k_growth = 3.4f;

    /// <summary>
    /// Both gardens read this table, so each wilted flower and its bloom share a place, height and
    /// colour.
    /// </summary>
    static readonly (float X, float Y, float Height, Color Petals)[] s_flowers =
    [
        (-3.1f, 1.9f, 2.3f, Palette.Red), (0.5f, 2.1f, 2.2f, Palette.Yellow), (2.9f, 2.2f, 2.4f, Palette.Purple),
        (2, 0.5f, 2.7f, Palette.Pink), (-0.2f, 0.3f, 2.5f, Palette.Blue),
    ];

    protected override NoggleGameLevel Compose(Stage stage)
    {
        var drought = Garden(stage.Group("Drought"), Own("dry-ground"), Own("wilted"), Cast.Sun["hot"], Cast.Frog["sad"]);
        var bloom = Garden(stage.Group("Bloom"), Places.Meadow, Cast.Flower, Cast.Sun["happy"], Cast.Frog["happy"]).Hidden();

        // Drops fall at most 5 * 0.35 = 1.75 from y 6.8, to about 5.05, and the highest flower top
        // is at 2.2 + 2.4 = 4.6. After the stretch, the slowest fall 11 * 0.42 = 4.62 from y 6.1,
        // well into the flowers.
        var rain = stage.Group("Rain").At(0.2f, 6.8f).Sized(0.9f, 0.1f).Add(new Particles
        {
            Picture = Cast.Drop,
            Rate = 6,
            Lifetime = (0.35f, 0.35f),
            Speed = (4, 5),
            Direction = -90,
            Spread = 0,
            Size = (0.3f, 0.42f),
        });
        var cloud = stage.Zone(2, 1.3f).At(0.2f, 7.3f).Named("little cloud").Touchable();
        var puff = cloud.Picture(Own("cloud")).Width(2);
        var growth = cloud.Add(new ScaleToTargetWithOneGesture { m_scaleToTarget = k_growth });
        cloud.Add<MorloGestureEvent_Tap>().m_onTapEvent += () =>
        {
            Sounds.Drip.Play();
            Remark.OnStage.Hush();
        };
        growth.m_onScaleCompletedEvent += () =>
        {
            Sounds.Boing.Play();
            puff.SetLook("full");
            puff.Says(Term("Ticklish"), seconds: float.PositiveInfinity);
            // A big cloud's rain falls harder, far enough to reach the flowers.
            rain.Sized(6.4f, 0.1f).At(0.2f, 6.1f).Speed = (11, 13);
        };
        stage.WhenRight(() => puff.SetLook("glad"));
        return new GameLevel_HelpTheDrought
        {
            m_rainParticleSystem = rain,
            m_cloundClickDetection = cloud.Add<ContinueClickDetection>(),
            m_cloundScale = growth,
            m_cloudViewTransform = puff,
            m_droughtGameObject = drought,
            m_goodGameObject = bloom,
        };
    }

    static Node Garden(Node garden, Picture ground, Picture flower, Picture sun, Picture frog)
    {
        garden.Picture(ground).StandingAt(0, 0);
        garden.Picture(sun).At(-2.7f, 8.6f).Height(2.3f);
        foreach (var (x, y, height, petals) in s_flowers)
            garden.Picture(flower.Coloured(petals)).StandingAt(x, y).Height(height);
        garden.Picture(frog).StandingAt(-2.1f, 0.5f);
        return garden;
    }
}
