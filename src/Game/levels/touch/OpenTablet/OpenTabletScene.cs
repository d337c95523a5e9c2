/*
 * Builds a cave with a stone tablet whose pebble serves as its power button. OpenTablet_Tablet
 * times the hold and lights the screen; the scene mirrors its state in the look of the pebble and
 * adds sounds and decoys.
 */
using Morlo.NoggleNS.OpenTabletNS;

namespace Morlo.NoggleNS;

public sealed class OpenTabletScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("cave"));
        stage.Picture(Own("boulder")).StandingAt(0.7f, 2.3f);
        var slab = stage.Picture(Own("tablet")).At(0.3f, 6.6f);
        // Fully transparent at first; the tablet tints it to opaque white when it opens.
        var light = slab.Patch(Color.White.WithAlpha(0)).Rounded(0.2f).Sized(4.9f, 3.05f).At(0, 0.4f);
        var landscape = slab.Picture(Own("volcano")).At(0, 0.4f).PopsIn();
        var button = slab.Picture(Own("pebble")).At(1.85f, -1.72f);
        var tablet = slab.AsItem(new OpenTablet_Tablet
        {
            m_touchTransform = button.Zone(1.2f, 1.2f).With(new OpenTablet_Touch()),
            m_lightSpriteRenderer = light,
            m_lanscapeGameObject = landscape,
        });
        tablet.WhenTapped(_ => Sounds.Knock.Play());
        // Releasing the finger sets the time back to zero, so m_isOpen is needed to keep the
        // pebble down after the win.
        stage.Watch(() => tablet.m_touchDownTime > 0 || tablet.m_isOpen, isDown => button.SetLook(isDown ? "down" : "up"));
        stage.WhenRight(() => Sounds.Sparkle.Play());

        stage.Item(Cast.Dinosaur["worried"]).StandingAt(-2.05f, 0.3f).Height(4).Flipped().Ticklish(Sounds.Roar)
            .Reacting("happy", "angry");
        stage.RedHerring(Own("club"), Sounds.Thud).At(0.9f, 1.1f).Turned(14);
        stage.RedHerring(Cast.Fire, Sounds.Fizz).At(3.05f, 1.4f).Height(2);
        return new GameLevel_OpenTablet { m_tablet = tablet };
    }
}
