/*
 * Lays out a garden of hidden animals and wires it to GameLevel_FindAnimals and RainController.
 * Five animals have spots that can be tapped from the start, while the worm's spot waits hidden in
 * the swimmer group. A tap on the cloud makes the level start the rain. The controller's events
 * then change the cloud, open the burrow and turn the sign, and the worm's spot appears last.
 */
using Morlo.NoggleNS.FindAnimals;

namespace Morlo.NoggleNS;

public sealed class FindAnimalsScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("garden"));

        var rabbit = stage.Picture(Cast.Rabbit).StandingAt(2.75f, 5).Height(2.1f);
        stage.Picture(Cast.Bush).StandingAt(2.7f, 4.2f).Width(2.6f);
        stage.Picture(Own("apple-tree")).StandingAt(-1.95f, 2.7f);
        // The owl is a child of this masked zone, so the parts of it outside the hollow are cut
        // off.
        var hollow = stage.Zone(0.82f, 1.06f).At(-2.01f, 4.9f).With(new Mask { Radius = 0.41f });
        var owl = hollow.Picture(Cast.Owl).At(0, -0.2f).Height(1.2f);
        var ladybird = stage.Picture(Cast.Ladybird).At(-1.5f, 7.25f).Height(0.78f).Turned(-25);

        var snail = stage.Picture(Cast.Snail).StandingAt(-2.8f, 2.15f).Height(0.95f).Flipped();
        stage.Picture(Cast.Mushroom.Coloured(Palette.Orange)).StandingAt(-3.35f, 2.05f).Height(1);

        var burrow = stage.Picture(Own("burrow")).StandingAt(3.05f, 2.3f);
        stage.Picture(Own("pool")).StandingAt(0.65f, 1.95f);
        var water = stage.Picture(Own("water")).At(0.65f, 2.51f).Hidden();
        stage.Picture(Own("pool-ladder")).StandingAt(0.65f, 1.95f);
        var sign = stage.Picture(Own("sign")).StandingAt(0.1f, 3.5f);
        var notice = sign.Words(Term("Closed"), 0.32f).Sized(1.7f, 0.95f).At(0, 0.33f);
        // Starts at x = 2.1 and is moved by -0.8 to 1.3 when the rain has fallen, towards the pool
        // at 0.65.
        var swimmer = stage.Group("Swimmer").At(2.1f, 2.85f);
        var worm = swimmer.Picture(Cast.Worm).Width(1.5f).With(new PopIn());
        worm.Picture(Own("swim-ring")).At(-0.38f, -0.24f).Width(0.8f);

        var frog = stage.Picture(Cast.Frog).StandingAt(-0.85f, 0.62f).Height(1.25f);
        foreach (var x in (float[])[-3.1f, -1.55f, -0.05f, 1.55f, 3.1f])
            stage.Picture(Own("cabbage")).StandingAt(x, 0.25f).Width(1.6f);

        // Shown in this order, 0.6 seconds apart, so the rain does not start from left to right.
        Node[] drops = [Drop(1.5f), Drop(0.75f), Drop(2.2f), Drop(1.1f)];
        var cloud = stage.Item(Own("heavy-cloud")).At(2, 8.65f).Ticklish();

        Spot(owl, 1.5f, Sounds.Tweet).At(-2.01f, 4.9f);
        // The rabbit's middle is at 5 + 2.1 / 2 = 6.05; the spot sits a little higher, away from
        // the bush in front.
        Spot(rabbit, 1.6f, Sounds.Boing).At(2.7f, 6.3f);
        Spot(ladybird, 1.15f, Sounds.Pop);
        Spot(snail, 1.4f, Sounds.Slide);
        Spot(frog, 1.5f, Sounds.Gulp);
        // The worm's spot is a child of the swimmer, so it travels with it, and it stays hidden
        // until that move is over.
        var rain = stage.Node.Add(new RainController
        {
            m_cloudSpriteRenderer = cloud.Node.Get<Image>()!,
            m_dropGameObjects = drops,
            m_waterSpriteRenderer = water,
            m_wormGameObject = swimmer,
            m_hiddenPointInWorm = Greeting(swimmer.Spot(1.8f), worm, Sounds.Splash).Hidden(),
        });
        rain.m_onRainEvent += () =>
        {
            cloud.SetLook("raining");
            Sounds.Pour.Play();
        };
        rain.m_onWormEvent += () =>
        {
            burrow.SetLook("open");
            notice.Term = Term("Open");
            Sounds.Creak.Play();
        };
        return new GameLevel_FindAnimals { m_cloudLevelItem = cloud, m_rainController = rain };

        HiddenPoint Spot(Image animal, float diameter, SoundClip voice) =>
            Greeting(stage.Spot(diameter).At(animal.Node.Center), animal, voice);

        Node Drop(float x)
        {
            // In each 0.85 second loop the group falls from 8.2 to 8.2 - 5.6 = 2.6, about the
            // height of the water. It fades out from 0.75 seconds on, so the jump back to the top
            // is not seen.
            var drop = stage.Group("Drops").At(x, 8.2f).Hidden();
            drop.Picture(Cast.Drop).Height(0.5f);
            drop.Picture(Cast.Drop).At(0.35f, 0.45f).Height(0.36f);
            return drop.Looping(new Clip(0.85f, loops: true).Eased(Ease.InQuad)
                .Move(drop, (0, 0, 0), (0.85f, -0.5f, -5.6f)).Fade(drop, (0.75f, 1), (0.85f, 0)));
        }
    }

    /// <summary>
    /// Returns the spot, so that callers can go on placing or hiding it.
    /// </summary>
    static HiddenPoint Greeting(HiddenPoint spot, Image animal, SoundClip voice) => spot.WhenTapped(_ =>
    {
        animal.SetLook("happy");
        animal.Punch();
        voice.Play();
    });
}
