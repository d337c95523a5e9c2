/*
 * Lays out the open case, five things to pack and a submit button, and hands them to the
 * controller. The case has two colliders, a filled box for being in it and a rim for sticking out
 * of it. Each thing has one collider, which serves both for dragging it and for judging how it is
 * packed.
 */
using Morlo.NoggleNS.CollectYourLuggageNS;

namespace Morlo.NoggleNS;

public sealed class CollectYourLuggageScene : LevelScene
{
    const int k_ringSides = 24;

    /// <summary>More than the button in the corner can cover.</summary>
    const float k_leastInReach = 1.2f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("bed"));
        var back = stage.Zone(910 * Stage.Pixel, 510 * Stage.Pixel).At(0, 6.47f);
        var inside = back.Rect;
        // The first corner is repeated to close the loop. Only the outline is solid, so a thing
        // lying wholly inside does not touch it.
        var rim = new EdgeCollider
        {
            Points = [inside.Min, inside.PointAt(1, 0), inside.Max, inside.PointAt(0, 1), inside.Min],
            IsTrigger = true,
            CatchesTouches = false,
        };
        // A ring of 24 sides, where points 0 and 24 coincide to close it. With a radius of 1.38
        // and a thickness of 0.3 either way, the hole is about 1.08 in radius, which leaves room
        // for the cactus at 0.76.
        var tube = new EdgeCollider
        {
            Points = [.. Enumerable.Range(0, k_ringSides + 1).Select(i => new Vector2(1.38f, 0).Rotated(360f * i / k_ringSides))],
            Radius = 0.3f,
        };

        var submit = stage.Button(Palette.Green).Sized(1.5f, 0.9f).At(3.25f, 0.52f).WithWords("Number_Submit").Ordered(1);
        return new GameLevel_CollectYourLuggage
        {
            m_controller = back.Add(new CollectYourLuggage_Controller
            {
                m_items =
                [
                    Luggage(stage, "ring", tube).At(-2.25f, 2.1f),
                    Luggage(stage, "towel", new BoxCollider { Size = new Vector2(1.08f, 3.2f) }).At(0.15f, 1.95f),
                    Luggage(stage, "guide", new BoxCollider { Size = new Vector2(1.68f, 1.84f) }).At(3.05f, 3.25f),
                    Luggage(stage, "camera", new BoxCollider { Size = new Vector2(1.7f, 1.24f) }).At(1.72f, 1.62f),
                    Luggage(stage, "cactus", new CircleCollider { Radius = 0.76f }).At(2.1f, 6.7f).Reacting("happy", "worried"),
                ],
                m_luggageBack = back.Add(new BoxCollider { IsTrigger = true, CatchesTouches = false }),
                m_luggageBoarder = back.Add(rim),
                m_submitButton = submit,
            }),
        };
    }

    /// <summary>Fingers land on its shape, not on its rectangle, so that they reach through the ring's hole.</summary>
    CollectYourLuggage_Item Luggage(Stage stage, string name, Collider shape)
    {
        // The things must be able to lie over one another, since the controller reports an overlap
        // and does not prevent it.
        shape.IsTrigger = true;
        var image = stage.Picture(Own(name)).With(shape);
        var item = image.Node.Add(new CollectYourLuggage_Item { m_collider = shape, m_mainRenderer = image });
        item.With(new NQ_LevelItemInput()).WhenDropped(() => Sounds.Thud.Play());
        // Keeps enough of a thing on the stage that it can be picked up again.
        return item.Draggable().WithInput(input => input.m_clampDistanceToEdge = k_leastInReach);
    }
}
