/*
 * Keeps one bitmap from frame to frame, repaints in it just the boxes that the runtime reports as
 * changed, and compares it with the same frame painted whole into a fresh bitmap. The constructor
 * builds the scene and paints it once, so that later changes are measured against a finished
 * picture. A test then changes a node, steps the bench and calls Paint, whose result is null when
 * all was painted, empty when nothing was, and otherwise the boxes. Some tests also bound the area
 * of the boxes, since painting too much would still look right.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quovanel.Tests.Engine;

/// <summary>
/// A small scene painted only where it changed, over the pixels of the frames before, must look as it does painted whole.
/// </summary>
public sealed class DamageTests : IDisposable
{
    static readonly Picture Flag = Picture.Load(typeof(DamageTests).Assembly, "Engine/Painting/flag.svg");
    /// <summary>
    /// The bench's screen and the bitmaps must share this size, as they are compared pixel for
    /// pixel.
    /// </summary>
    static readonly ScreenShape Small = new(270, 480);

    readonly Bench bench = new(screen: Small);
    /// <summary>
    /// Not cleared between frames: whatever a partial paint misses stays here as a stale pixel and
    /// shows up in the comparison.
    /// </summary>
    readonly SKBitmap kept = new(Small.Width, Small.Height);
    readonly Node card;
    readonly Label words;
    readonly Line rope;
    readonly Image flag;
    readonly Node porthole;
    readonly Node hatch;
    readonly Particles confetti;

    public DamageTests()
    {
        bench.Root.Child("floor").Sized(10, 10).Add(new Plate { Color = Color.Hex(0xdde8cc) });
        card = bench.Root.Child("card").Sized(1.6f, 1.2f).At(-1.5f, 2.5f)
            .With(new Plate { Color = Color.Hex(0xffa63d), Radius = 0.3f, OutlineWidth = 0.1f });
        words = bench.Root.Child("words").Sized(2.5f, 1).At(1.2f, 2.5f).Add(new Label { Text = "Hello", FontSize = 0.5f });
        rope = bench.Root.Child("rope").Add(new Line { Points = [new(-2, 0), new(-1, 0.6f), new(0, 0)], Thickness = 0.12f });
        flag = bench.Root.Child("flag").Sized(1.5f, 1).At(1.5f, 0).Add(new Image { Picture = Flag });
        // The radius is half the side, so the hole is round, and the sea, wider than the hole, is
        // cut off at both sides.
        porthole = bench.Root.Child("porthole").Sized(1.4f, 1.4f).At(0, -2.5f).With(new Mask { Radius = 0.7f });
        porthole.Child("sea").Sized(3, 1).Add(new Plate { Color = Color.Hex(0x3d8bd9) });
        // The crate reaches 0.3 from the middle and the hatch 0.8. Moved by 0.2 the crate stays
        // inside; moved by 0.7 it reaches 1.0 and is cut by the edge.
        hatch = bench.Root.Child("hatch").Sized(1.6f, 1.2f).At(1.5f, -2.5f).With(new Mask());
        hatch.Child("crate").Sized(0.6f, 0.6f).Add(new Plate { Color = Color.Hex(0x8a5a3c), Radius = 0.1f });
        confetti = bench.Root.Child("confetti").Sized(1, 1).At(-1.5f, -2.5f)
            .Add(new Particles { Burst = 30, Speed = (0.5f, 2), Shape = ParticleShape.Confetti, Colors = [Color.Hex(0xe8554e)] });
        // Puts the starting scene into the kept pixels, so that the boxes a test gets are those of
        // its own change.
        Paint();
    }

    /// <summary>
    /// The names alone are the test data, as a string can be shown and serialised by the test
    /// runner where a delegate cannot; the test looks its action up again by name.
    /// </summary>
    public static TheoryData<string> Changes => [.. Cases.Keys];

    /// <summary>
    /// Built anew at each read, which does no harm because the actions hold no state: each is
    /// handed the test whose scene it changes.
    /// </summary>
    static Dictionary<string, Action<DamageTests>> Cases => new()
    {
        ["moved"] = test => test.card.Position += new Vector2(0.3f, -0.1f),
        ["turned"] = test => test.card.Angle = 25,
        ["scaled"] = test => test.card.Scale = new Vector2(1.4f),
        ["turned about y"] = test => test.card.Yaw = 60,
        ["faded"] = test => test.card.Opacity = 0.4f,
        ["recoloured"] = test => test.card.Get<Plate>()!.Color = Color.Hex(0x6b4de6),
        ["half filled"] = test => (test.card.Get<Plate>()!.FillDirection, test.card.Get<Plate>()!.FillAmount) =
            (FillDirection.Clockwise, 0.4f),
        ["sent to the back"] = test => test.card.SiblingIndex = 0,
        ["brought over the words"] = test => test.card.Position = test.words.Position,
        ["switched off"] = test => test.card.SetActive(false),
        ["destroyed"] = test => test.card.Destroy(),
        ["new"] = test => test.bench.Root.Child().Sized(1, 1).At(0.5f, 1).Add(new Plate { Color = Color.Hex(0x222222) }),
        ["reworded"] = test => test.words.Text = "Hello there, world",
        ["outlined"] = test => test.words.OutlineWidth = 0.05f,
        ["rope bent"] = test => test.rope.Points = [new(-2, 0), new(-1, -0.8f), new(0.5f, 0.2f)],
        ["flag turned"] = test => test.flag.Node.Angle = 30,
        ["flag grown"] = test => test.flag.Node.Scale = new Vector2(1.3f),
        ["flag in another look"] = test => test.flag.Color = Color.Hex(0x88ff88),
        ["porthole moved"] = test => test.porthole.Position += new Vector2(0.4f, 0.3f),
        ["sea moved under the porthole"] = test => test.porthole.Children[0].Position += new Vector2(0.5f, 0),
        ["crate moved inside the hatch"] = test => test.hatch.Children[0].Position += new Vector2(0.2f, 0.1f),
        ["crate moved half out of the hatch"] = test => test.hatch.Children[0].Position += new Vector2(0.7f, 0),
        ["confetti thrown"] = test => test.confetti.Play(),
    };

    public void Dispose()
    {
        kept.Dispose();
        bench.Dispose();
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_painted_where_it_changed_is_the_frame_painted_whole(string change)
    {
        Cases[change](this);
        // The change is made once, but later frames are compared too, since a thing may be painted
        // differently while it changes and once it has settled. Only the first frame must yield
        // boxes; after that, painting nothing is fine.
        for (var frame = 0; frame < 8; frame++)
        {
            bench.Step();
            var boxes = Paint();
            if (frame == 0)
                Assert.True(boxes is [_, ..], $"{change}: painted {(boxes == null ? "whole" : "nothing")}");
            AssertSameAsWhole($"{change}, frame {frame} {string.Join(" ", boxes ?? [])}");
        }
    }

    [Fact]
    public void A_still_frame_paints_nothing_and_a_new_background_paints_all()
    {
        bench.Step();
        // Zero means an empty list. Had the whole screen been painted, Paint would give null and
        // this would fail.
        Assert.Equal(0, Paint()?.Count);
        bench.Root.Add(new Camera { Background = Color.Hex(0x101010) });
        bench.Step();
        Assert.Null(Paint());
        AssertSameAsWhole("a new background");
    }

    [Fact]
    public void What_moves_is_painted_again_where_it_was_and_where_it_is_and_no_more()
    {
        var before = Pixels(card);
        card.Position += new Vector2(0.5f, 0);
        bench.Step();
        var boxes = Paint()!;
        var after = Pixels(card);
        // Each place must lie wholly within a single box, not merely be covered by several
        // together.
        Assert.All([before, after], place => Assert.Contains(boxes, box => box.Contains(place)));
        var area = boxes.Sum(box => box.Width * box.Height);
        // Room for the card twice over, each time with 6 pixels added to its width and height.
        // Painting the whole screen, or a far wider box, goes over it.
        Assert.InRange(area, 1, 2 * (before.Width + 6) * (before.Height + 6));
    }

    // The flag's lower half is clear in its first look.
    [Fact]
    public void A_held_picture_that_moves_is_painted_again_only_where_its_pixels_are()
    {
        var frame = Pixels(flag.Node);
        flag.Node.Position += new Vector2(0.25f, 0);
        bench.Step();
        var boxes = Paint()!;
        // The flag moves sideways only, so its rows are the same before and after. Pixel rows
        // count downwards, so no box may reach more than 4 rows below the middle of the frame.
        Assert.All(boxes, box => Assert.InRange(box.Bottom, frame.Top, frame.Top + frame.Height / 2 + 4));
        AssertSameAsWhole("a held flag moved");
    }

    [Fact]
    public void A_held_picture_nudged_by_less_than_a_pixel_is_left_as_it_was_until_it_reaches_the_next()
    {
        // The width in units divided by the width in pixels is the length of one pixel, and this
        // is a tenth of it. Twelve nudges add up to 1.2 pixels, which cross a pixel boundary once
        // or twice, hence the range at the end.
        var tenth = flag.Node.Size.X / Pixels(flag.Node).Width / 10;
        var painted = new List<int>();
        for (var frame = 0; frame < 12; frame++)
        {
            flag.Node.Position += new Vector2(tenth, 0);
            bench.Step();
            painted.Add(Paint()!.Count);
            AssertSameAsWhole($"a flag nudged, frame {frame}");
        }

        Assert.InRange(painted.Count(count => count > 0), 1, 2);
    }

    // Copied onto whole pixels while it moves, it is traced again where it lies once it has stopped.
    [Fact]
    public void A_plate_on_the_move_comes_to_rest_as_it_is_painted_where_it_stands()
    {
        for (var frame = 0; frame < 12; frame++)
        {
            // Eight frames of movement by fractions of a pixel, then four at rest in which the
            // card can settle.
            card.Position += new Vector2(frame < 8 ? 0.037f : 0, 0.011f * (frame < 8 ? 1 : 0));
            bench.Step();
            Paint();
            AssertSameAsWhole($"a card on the move, frame {frame}");
        }

        // A second scene in which the card has stood at the final place from the start, so nothing
        // of a movement can be in its pixels.
        using var fresh = new Bench(screen: Small);
        fresh.Root.Child("floor").Sized(10, 10).Add(new Plate { Color = Color.Hex(0xdde8cc) });
        fresh.Root.Child("card").Sized(1.6f, 1.2f).At(card.Position)
            .Add(new Plate { Color = Color.Hex(0xffa63d), Radius = 0.3f, OutlineWidth = 0.1f });
        fresh.Step();
        using var standing = new SKBitmap(Small.Width, Small.Height);
        using (var canvas = new SKCanvas(standing))
            fresh.Runtime.Paint(canvas);
        // Only the card and 3 pixels around it are compared, because the fresh scene has none of
        // the other nodes.
        var box = SKRectI.Inflate(Pixels(card), 3, 3);
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
                Assert.True(kept.GetPixel(x, y) == standing.GetPixel(x, y), $"the card at rest differs at ({x}, {y})");
        }
    }

    [Fact]
    public void A_change_beside_a_turned_picture_at_rest_paints_no_more_of_it_than_it_overlaps()
    {
        flag.Node.Angle = 20;
        // Gives the turned flag frames in which to come to rest before anything beside it changes.
        for (var frame = 0; frame < 6; frame++)
        {
            bench.Step();
            Paint();
        }

        var dot = bench.Root.Child().Sized(0.3f, 0.3f).At(flag.Node.Position + new Vector2(0.7f, 0.45f))
            .With(new Plate { Color = Color.Hex(0x222222) });
        bench.Step();
        Paint();
        // The dot was added and painted a frame earlier, so the boxes measured next come from a
        // change of colour alone and not from a new node.
        dot.Get<Plate>()!.Color = Color.Hex(0xe8554e);
        bench.Step();
        var boxes = Paint()!;
        var area = boxes.Sum(box => box.Width * box.Height);
        Assert.InRange(area, 1, Pixels(flag.Node).Width * Pixels(flag.Node).Height / 2);
        AssertSameAsWhole("beside a turned flag");
    }

    // Each piece is painted again where it was and where it is, and what lies between them is left alone.
    [Theory]
    [InlineData(ParticleShape.Disc)]
    [InlineData(ParticleShape.Confetti)]
    [InlineData(ParticleShape.Streak)]
    public void Pieces_scattered_over_the_screen_are_painted_again_where_each_is_and_not_in_one_box_around_them(
        ParticleShape shape)
    {
        var shower = new Particles
        {
            Burst = 12,
            Lifetime = (5, 5),
            Speed = (0.2f, 0.8f),
            Gravity = 0.5f,
            Spin = (60, 300),
            Size = (0.15f, 0.25f),
            Shape = shape,
            Colors = [Color.Hex(0xe8554e), Color.Hex(0x3d8bd9)],
        };
        // Leaves just the floor, so that the boxes measured below come from the pieces. The step
        // and paint that follow use up the damage of this clearing before the shower is played.
        foreach (var node in new[] { card, words.Node, rope.Node, flag.Node, porthole, hatch, confetti.Node })
            node.Destroy();
        bench.Root.Child("shower").Sized(5, 8).Add(shower);
        bench.Step();
        Paint();
        shower.Play();
        for (var frame = 0; frame < 10; frame++)
        {
            bench.Step();
            var boxes = Paint();
            Assert.NotNull(boxes);
            // The first box is taken as it is, because a union with the empty rectangle at (0, 0)
            // would stretch the result to the screen's corner.
            var around = boxes.Aggregate(SKRectI.Empty, (all, box) => all.IsEmpty ? box : SKRectI.Union(all, box));
            var area = boxes.Sum(box => (long)box.Width * box.Height);
            // The boxes together must cover less than half of the one box around them; where they
            // overlap, the overlap counts twice, which only makes the test stricter.
            Assert.True(boxes.Count > 1 && area < around.Width * around.Height / 2,
                $"{shape}, frame {frame}: {area} pixels in {string.Join(" ", boxes)}");
            AssertSameAsWhole($"{shape}, frame {frame} {string.Join(" ", boxes)}");
        }
    }

    [Fact]
    public void A_crowd_that_changes_its_look_at_once_is_painted_and_a_picture_that_cannot_be_drawn_only_faults()
    {
        // Loading does not fail here. The error must surface as a fault on the bench once the
        // picture is to be drawn, while everything else is still painted.
        var missing = Picture.Load(typeof(DamageTests).Assembly, "Engine/Painting/missing.svg");
        foreach (var (x, look) in new[] { (-2f, "night"), (-0.5f, "torn"), (1f, "noon") })
            bench.Root.Child().Sized(1.2f, 0.6f).At(x, 1).Add(new Image { Picture = Flag[look] });
        bench.Root.Child().Sized(1, 1).At(0, -1).Add(new Image { Picture = missing });
        bench.Step();
        Assert.True(Paint() is [_, ..]);
        AssertSameAsWhole("a crowd in new looks");
        Assert.NotEmpty(bench.Faults);
        Assert.All(bench.Faults, fault => Assert.Contains("missing.svg", fault.ToString()));
        bench.Faults.Clear();
    }

    static SKRectI Pixels(Node node)
    {
        // The engine's pixels count upwards from the bottom and Skia's downwards from the top, so
        // the box is flipped: on 480 rows, 100 to 160 becomes 320 to 380.
        var box = Screen.ToPixels(node.Bounds);
        return SKRectI.Round(new SKRect(box.Min.X, Small.Height - box.Max.Y, box.Max.X, Small.Height - box.Min.Y));
    }

    // As the phone paints its glass: the boxes one at a time, or all of it.
    IReadOnlyList<SKRectI>? Paint()
    {
        using var canvas = new SKCanvas(kept);
        var boxes = bench.Runtime.Damage(canvas.TotalMatrix);
        if (boxes == null)
            bench.Runtime.Paint(canvas);
        foreach (var box in boxes ?? [])
        {
            canvas.Save();
            // The clip keeps each pass within its own box, and Restore lifts it so that the next
            // box is not cut down to where the two overlap.
            canvas.ClipRect(box);
            bench.Runtime.Paint(canvas, onlyChanges: true);
            canvas.Restore();
        }

        // A list of its own, so what a test holds does not depend on what the runtime later does
        // with its boxes.
        return boxes == null ? null : [.. boxes];
    }

    void AssertSameAsWhole(string when)
    {
        using var whole = new SKBitmap(Small.Width, Small.Height);
        using (var canvas = new SKCanvas(whole))
            bench.Runtime.Paint(canvas);
        var ours = MemoryMarshal.Cast<byte, uint>(kept.GetPixelSpan());
        var theirs = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan());
        // Counts the equal pixels from the start, so it equals the full length when there is no
        // difference. Otherwise it is the index of the first that differs: 541 on a width of 270
        // is column 1, row 2.
        var first = ours.CommonPrefixLength(theirs);
        Assert.True(first == ours.Length, $"{when}: the pixel at ({first % Small.Width}, {first / Small.Width}) differs");
    }
}
