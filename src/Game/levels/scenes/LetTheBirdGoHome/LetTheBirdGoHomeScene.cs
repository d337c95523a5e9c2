/*
 * Builds a tree with perches on alternating sides, a nest above the last one, and two keys that
 * make the bird hop. s_perches feeds both the boughs that are drawn and the points that the
 * controller gets, so the two agree. The controller reports each hop, and the handler here answers
 * with the bird's look and facing and, at the top, a cracking twig. The bird can also be dragged,
 * but only within a zone of the stage, so the nest must first come down to it.
 */
using Morlo.NoggleNS.LetTheBirdGoHomeNS;

namespace Morlo.NoggleNS;

public sealed class LetTheBirdGoHomeScene : LevelScene
{
    /// <summary>Where the middle of the bird comes to rest, and how far the tree sinks then.</summary>
    static readonly (float X, float Y, float Descent)[] s_perches =
    [
        (2.1f, 2.55f, 0), (-2, 4.4f, 0), (2, 5.9f, 0), (-2.2f, 7.5f, -1.9f), (-1.7f, 9.7f, -2), (2.1f, 11, -1.4f),
        (-2.2f, 12.2f, -2.5f), (2.3f, 13.5f, 0),
    ];

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("evening"));
        var tree = stage.Clipped().Group("Tree");
        // The first perch gets no bough and the last gets the twig, so eight perches make six
        // boughs. ToList grows them once, here; a lazy query would grow them again each time it
        // was read.
        var boughs = s_perches[1..^1].Select(perch => Bough(tree, "sound", perch.X, perch.Y)).ToList();
        var twig = Bough(tree, "cracked", s_perches[^1].X, s_perches[^1].Y);
        tree.Picture(Own("foot")).StandingAt(0, 0);
        tree.Picture(Own("crown")).StandingAt(0, 9);
        tree.Picture(Cast.Mushroom).Height(0.9f).StandingAt(-2.6f, 1.75f);
        tree.Picture(Cast.Owl["asleep"]).Height(1).At(0, 8.25f);
        var sign = tree.Card(Palette.Cream).Rounded(0.14f).Sized(1.1f, 1.25f).At(0, 4.3f).Turned(-5);
        sign.Picture(Icons.Arrow).Height(0.55f).Turned(90).At(0, 0.25f);
        sign.Picture(Cast.Nest).Width(0.9f).At(0, -0.28f);
        var mother = tree.Picture(Cast.Bird["worried"]).Height(1.9f).StandingAt(1.9f, 14.55f).Reacting("happy", null);
        // The bird's drag zone ends at 5.75 + 3.05 = 8.8, far below this. The descents in
        // s_perches add up to 7.8, which brings the nest to 7.55; without the last of them it
        // would still be at 10.05.
        var nest = tree.Picture(Cast.Nest).Width(2.5f).Pivoted(0.5f, 0.95f).At(-0.6f, 15.35f);
        var bird = tree.Item(Cast.Bird["sad"]).Height(1.35f).Draggable().WhenTapped(_ => Sounds.Tweet.Play());

        // The near wall of the nest, once more, for the bird to sit behind.
        nest.Picture(Cast.Nest).Filling().Ordered(Pads.k_order).With(new Mask { Window = nest.Group().Filling(0, 0, 0, 0.54f) });

        var tray = stage.PadTray(Pads.OneRow);
        // The points keep the order of s_perches, and the hop handler relies on that when it
        // compares the index with the number of boughs.
        var controller = tree.Add(new LetTheBirdGoHome_Controller
        {
            m_input = tray.Add(new LeftRight_Input { m_buttonLeft = HopKey(tray, -1), m_buttonRight = HopKey(tray, 1) }),
            m_treePoints = [.. s_perches.Select(perch =>
                tree.Point(perch.X, perch.Y).Add(new LetTheBirdGoHome_TreePoint { m_descentHeight = perch.Descent }))],
            m_birdItem = bird,
            m_nestTransform = nest,
        });

        // She cannot be lifted to a nest that is still out of sight.
        bird.m_input?.m_viewBoundsRectTransform = stage.Zone(Stage.Width - 2, 6.1f).At(0, 5.75f);
        bird.WhenPickedUp(() => bird.SetLook("fly"));
        bird.WhenDropped(() => bird.SetLook("calm"));
        bird.Reacting("happy", "dizzy");
        controller.m_onHopEvent += side =>
        {
            Sounds.Jump.Play();
            bird.SetLook("calm");
            // A side of -1 mirrors the bird.
            bird.Node.Scale = new Vector2(side, 1);
            // With six boughs, only index 7, the twig, gets past this, and only on a hop to the
            // right.
            if (controller.m_currentTreePointIndex <= boughs.Count || side < 0)
                return;
            Sounds.Crack.Play();
            twig.TurnTo(-35, 0.4f).After(0.22f).ToAndFro(2);
        };
        stage.WhenRight(() =>
        {
            Sounds.Tweet.Play();
            mother.Punch();
            // Brings the nest from 15.35 down to 6.95, near the middle of the view.
            tree.SlideTo(new Vector2(0, -8.4f), 0.4f);
        });
        return new GameLevel_LetTheBirdGoHome { m_controller = controller };
    }

    /// <summary>
    /// A side of -1 or 1 puts the key 1.7 left or right of the middle and turns its arrow to 145 or
    /// 35 degrees, up and outwards.
    /// </summary>
    static DirectionInput_Button HopKey(Node tray, int side)
    {
        var button = tray.Button(Palette.White).Sized(2.6f, 1.2f).At(1.7f * side, 0.72f);
        button.Face.Picture(Icons.Arrow).Height(0.75f).Turned(90 - 55 * side);
        return button.Held(new DirectionInput_Button());
    }

    /// <summary>Grows out of the trunk, under the feet of a bird whose middle is at the point.</summary>
    Image Bough(Node tree, string look, float x, float y)
    {
        // Only the sign of x counts: -2 roots the bough at -0.4, on the left of the trunk. The
        // 0.66 is about half the bird's height of 1.35, which puts the bough at its feet.
        var bough = tree.Picture(Own("bough")[look]).Pivoted(0, 0.5f).At(float.CopySign(0.4f, x), y - 0.66f);
        // The picture grows to the right from its pivot, so on the left it has to be flipped.
        return x < 0 ? bough.Flipped() : bough;
    }
}
