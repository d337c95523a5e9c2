/*
 * Builds the campsite by day and prepares the night: a hidden dark patch, a hidden moon and a
 * mouse waiting outside the picture. GameLevel_HitMouse waits until the sun is off the screen,
 * starts HitMouse_Dark, slides the mouse in and then accepts the pillow as a weapon. The handlers
 * here add the sounds, feathers and hints to those steps.
 */
using Morlo.NoggleNS.HitMouseNS;

namespace Morlo.NoggleNS;

public sealed class HitMouseScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("campsite"));
        var sun = stage.Item(Cast.Sun).At(2.5f, 8.3f).Height(2.5f).Draggable(anywhere: true).Ticklish(Sounds.Ding);
        stage.Picture(Own("tent")).StandingAt(-1.1f, 3.1f);
        // Starts clear as well as hidden, so that the tint in HitMouse_Dark fades in from nothing.
        // Order 1 puts it over the tent and the sun.
        var night = stage.Patch(Color.Clear).Sized(Stage.Width, Stage.Height).StandingAt(0, 0).Ordered(1).Hidden();
        var moon = stage.Picture(Cast.Moon).At(-2.5f, 8.5f).Height(1.9f).Ordered(2).Hidden();

        // The fighters stay in front of the dark, and measure from the middle of the stage.
        var ring = stage.Point(0, 5).Ordered(2);
        // Positions are relative to the ring at (0, 5), so the cat stands at (-2.7, 0.6) on the
        // stage.
        var cat = ring.Item(Cast.Cat).StandingAt(-2.7f, -4.4f).Height(2.6f).Ticklish(Sounds.Meow).Reacting("cheer");
        cat.Picture(Own("nightcap")).At(0, 1.25f);
        var pillow = ring.Item(Own("pillow")).At(-0.6f, -3.7f).Draggable().Ticklish(Sounds.Thud);
        // The same spot from which the level slides the mouse in: its target (1.37, -3.26) plus 5
        // to the right. Change the two together.
        var place = ring.Zone(1.8f, 2.2f).At(6.37f, -3.26f).Hidden();
        // Both pictures are children of one item, so the level can swap them at the hit without
        // moving the mouse. He starts untappable, and the level makes him clickable only after he
        // has arrived; until then the pillow does not count.
        var mouse = place.AsItem(new HitMouse_Mouse
        {
            m_normalGameObject = place.Picture(Cast.Mouse).Height(2.3f),
            m_hitGameObject = place.Picture(Cast.Mouse["dizzy"]).Height(2.3f).Hidden(),
        }).Untappable().Ticklish(Sounds.Squeak);
        mouse.Picture(Own("nightcap")).Height(0.9f).At(0, 0.85f);

        var feathers = mouse.Group("Feathers").Ordered(3).Add(new Particles
        {
            Picture = Own("feather"),
            Burst = 16,
            Lifetime = (2, 3),
            Speed = (2, 6),
            Drag = 2,
            Gravity = 0.5f,
            Size = (0.4f, 0.7f),
        });
        // A sun let go while still in view brings the hint that it is too light; one that is off
        // the screen is left to the level.
        sun.WhenDropped(() =>
        {
            if (!OffScreenDetection.IsOffScreen(sun))
                cat.SaysBelow(Term("StillLight"));
        });
        // The place becomes active when the level shows the mouse, so the squeak announces his
        // arrival.
        stage.When(() => place.IsActive, () => Sounds.Squeak.Play());
        stage.WhenRight(() =>
        {
            Sounds.Thud.Play();
            feathers.Play();
            pillow.HopTo(new Vector2(2.7f, 3.6f), 1, 0.4f);
            pillow.TurnTo(-20, 0.4f);
        });
        // The dark colour has an alpha of 0.62, so the campsite still shows through the night.
        return new GameLevel_HitMouse
        {
            m_sunItem = sun,
            m_weaponItem = pillow,
            m_mouseItem = mouse,
            m_dark = stage.Node.Add(new HitMouse_Dark
            {
                m_darkImage = night,
                m_moonRenderer = moon,
                m_darkColor = Color.Hex(0x16245c).WithAlpha(0.62f),
            }),
        };
    }
}
