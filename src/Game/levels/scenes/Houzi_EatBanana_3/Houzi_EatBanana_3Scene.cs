/*
 * Builds a course of four toadstools over a river, with two things to reach for. The snake only
 * wakes when it is tapped, lifted or touched. The moon is what Rules receives as the banana, so
 * overlapping it wins.
 */
namespace Morlo.NoggleNS;

public sealed class Houzi_EatBanana_3Scene : HouziScene
{
    /// <summary>
    /// Only this much of a toadstool is solid, from the top down, so the monkey can pass its stem.
    /// </summary>
    const float k_cap = 0.5f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("swamp"));
        var course = stage.Clipped();
        Ledge(course, Toadstool(Palette.Purple), 1, 4.65f, k_cap);
        Ledge(course, Toadstool(Palette.Red), -1.05f, 3.95f, k_cap).Flipped();
        Ledge(course, Toadstool(Palette.Blue), -3.05f, 3.25f, k_cap);
        Ledge(course, Toadstool(Palette.Orange), 3.05f, 3.9f, k_cap).Flipped();
        course.Picture(Own("bough")).Pivoted(1, 1).At(Stage.Width / 2, Stage.Height);
        course.Picture(Cast.Owl).StandingAt(3.15f, 7.72f).Height(1.3f).Reacting();

        var snake = stage.Item(Own("snake")).StandingAt(3.15f, 3.85f).Ordered(Pads.k_order + 1).Draggable();
        snake.WhenTapped(_ => Wake()).WhenPickedUp(Wake);

        // It hangs on a vine, which lets it down only so far.
        var vine = course.Zone(2, 1.1f).StandingAt(1.4f, 7.7f);
        // The moon's lower edge hangs at 8.1, while a monkey 1.4 tall who jumps 1.6 from the
        // highest cap, at 4.65, gets to about 7.65. The mask allows only up and down, and the zone
        // runs from 7.7 to 8.8, so nearly all the play is downwards.
        var moon = course.Zone(0.9f, 1.3f).At(1.4f, 8.75f).AsItem().Draggable().WithInput(input =>
        {
            (input.m_viewBoundsRectTransform, input.m_clampDistanceToEdge) = (vine, 0.3f);
            input.SetDragMask(Vector2.UnitY);
        }).WhenPickedUp(() => Sounds.Creak.Play());
        moon.Picture(Own("vine")).StandingAt(0.34f, 0.66f);
        var fruit = moon.Picture(Own("moon")).At(0.1f, 0);
        moon.WhenTapped(_ => fruit.Shake(0.06f, 0.4f));

        // The fruit alone is passed, so the win hides it and leaves the vine.
        var monkey = Monkey(stage, course, -3.05f, 3.25f, fruit);
        // As a trigger it notices the monkey without getting in his way.
        snake.Zone(1.9f, 1.2f).With(new BoxCollider { IsTrigger = true, CatchesTouches = false }).With(new TriggerListener(Wake));
        course.Picture(Shared("river").Coloured(Color.Hex(0x4a68b0))).StandingAt(0, 1.4f);
        return Rules<GameLevel_Houzi_EatBanana_3>(stage, monkey, moon);

        // Can run more than once: each call plays the sound again and sets the same look.
        void Wake()
        {
            Sounds.Fizz.Play();
            snake.SetLook("awake");
        }
    }

    Picture Toadstool(Color cap) => Own("toadstool").Coloured(cap);
}
