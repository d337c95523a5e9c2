/*
 * Checks how a picture is shown in its looks, colours and poses, and how its renderings are made
 * ahead, held and copied. The first tests read single pixels of a flag that fills a node of 4 by 2
 * units around the middle. Others paint whole screens, and compare a frame just after a change
 * with one painted after some steps at rest, or ask Bitmaps whether a rendering is held. The rest
 * work on bitmaps directly and compare two ways of drawing them byte for byte. Renderings outlive
 * a single test, so tests that depend on what is held colour the flag in a way of their own.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quovanel.Tests.Engine;

public sealed class PictureTests : IDisposable
{
    static readonly Picture Flag = Picture.Load(typeof(PictureTests).Assembly, "Engine/Painting/flag.svg");

    readonly Bench bench = new();
    readonly Image image;

    public PictureTests() => image = bench.Root.Child().Sized(4, 2).Add(new Image { Picture = Flag });

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(null, "ff0000", "ffffff")]
    [InlineData("night", "0000ff", "ffffff")]
    [InlineData("noon", "ff0000", "000000")]
    [InlineData("night torn", "0000ff", "000000")]
    public void A_look_shows_its_own_parts_and_those_common_to_all(string? look, string topRight, string bottom)
    {
        // With null the picture keeps the look that it was loaded with.
        if (look != null)
            image.SetLook(look);
        Assert.Equal([SKColors.Lime, SKColor.Parse(topRight), SKColor.Parse(bottom)], Quarters());
    }

    [Fact]
    public void A_colour_reaches_only_the_marked_parts_and_survives_a_change_of_look()
    {
        image.Picture = Flag.Coloured(Color.Hex(0x0a6490));
        image.SetLook("night");
        // The marked part is the upper left quarter, lime until coloured; the blue comes from the
        // night look and is untouched.
        Assert.Equal([new SKColor(0xff0a6490), SKColors.Blue, SKColors.White], Quarters());
    }

    [Fact]
    public void An_unknown_look_names_those_on_offer()
    {
        Assert.Equal(new Vector2(40, 20), Flag.Size);
        Assert.Contains("day noon night torn", Assert.Throws<ArgumentException>(() => Flag["dusk"].Size).Message);
    }

    [Theory]
    [InlineData(1, 0, 1, 0.5f)]
    [InlineData(-1, 0, -1, 0.5f)]
    [InlineData(1, 90, -0.5f, 1)]
    [InlineData(1, 180, -1, -0.5f)]
    [InlineData(-1, 180, 1, -0.5f)]
    public void A_picture_flips_and_turns_with_its_node(float scaleX, float angle, float redX, float redY)
    {
        (image.Node.Scale, image.Node.Angle) = (new Vector2(scaleX, 1), angle);
        // The red quarter is centred on (1, 0.5). The node's scale applies before its turn:
        // mirrored to (-1, 0.5) and then turned by 180 degrees, it lies at (1, -0.5). A quarter
        // turn leads anticlockwise to (-0.5, 1).
        Assert.Equal(SKColors.Red, bench.ColorAt(redX, redY));
    }

    [Fact]
    public void Tint_and_opacity_look_the_same_while_it_grows_and_once_it_has_settled()
    {
        bench.ColorAt(0, 0);
        image.Color = new Color(0.5f, 1, 1);
        bench.Root.Faded(0.5f).Scaled(1.1f);
        for (var paint = 0; paint < 6; paint++)
        {
            var color = bench.ColorAt(1, 0.5f);
            // The tint halves the red to about 127, and half opacity over white gives 127 / 2 +
            // 255 / 2, about 191. Green is 0 in the picture, so only the white's half is left,
            // about 127. The margin of 2 is for rounding.
            Assert.InRange(color.Red, 189, 193);
            Assert.InRange(color.Green, 125, 129);
        }
    }

    // Stretched by a pixel on the way out, as the rounding of a turning picture's length may be. Each case swings through
    // angles of its own: the poses that an earlier one rendered are still held.
    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 25)]
    public void A_pose_taken_again_while_it_swings_is_painted_as_it_is_at_rest(int stretch, float back)
    {
        var width = Screen.ToPixels(new Vector2(4, 0)).X - Screen.ToPixels(Vector2.Zero).X;
        var swinging = new List<byte[]>();
        for (var swing = 0; swing < 6; swing++)
        {
            // Even swings go out to 35 degrees and odd ones come back, so frames 1, 3 and 5 show
            // the same pose. The scale widens the picture by exactly the given number of pixels.
            var isOut = swing % 2 == 0;
            (image.Node.Angle, image.Node.Scale) = (isOut ? 35 : back, new Vector2(isOut ? (width + stretch) / width : 1, 1));
            bench.Step();
            swinging.Add(Screenful());
        }

        bench.Step(10);
        var atRest = Screenful();
        // The first time back, the pose is new and drawn in a makeshift way that differs from the
        // resting picture. From the second time on, its exact rendering must be used.
        Assert.NotEqual(atRest, swinging[1]);
        Assert.Equal(atRest, swinging[3]);
        Assert.Equal(atRest, swinging[5]);
    }

    [Fact]
    public void A_picture_hidden_as_its_scene_opens_is_rendered_then_to_be_copied_when_it_is_revealed()
    {
        // A colour used by no other test here makes this a picture whose rendering cannot be held
        // already.
        var picture = Flag.Coloured(Color.Hex(0x405060));
        var hidden = bench.Root.Child().Sized(4, 2).Hidden().Add(new Image { Picture = picture });
        Screenful();
        // With rendering not allowed, only a bitmap that was made earlier can come back, so this
        // shows that painting the opening scene rendered the hidden picture too.
        Assert.NotNull(Bitmaps.Of(new Imprint(picture, SizeOf(4, 2)), mayRender: false));

        AssertCopiedAtOnce(hidden.Node.Show);
    }

    [Fact]
    public void Looks_and_tints_to_come_are_rendered_as_the_scene_opens_and_only_copied_when_taken()
    {
        var picture = Flag.Coloured(Color.Hex(0x506070));
        var (dusk, shown) = (new Color(0.6f, 0.6f, 0.6f), bench.Root.Child().Sized(4, 2).Add(new Image { Picture = picture }));
        shown.RenderAhead("night");
        shown.RenderAhead(dusk);
        // The first paint opens the scene and carries out what was noted ahead, in the picture's
        // own colours for the look and with the tint for the other.
        Screenful();
        Assert.NotNull(Bitmaps.Of(new Imprint(picture["night"], SizeOf(4, 2)), mayRender: false));
        Assert.NotNull(Bitmaps.Of(new Imprint(picture, SizeOf(4, 2)) with { Tint = dusk }, mayRender: false));

        bench.Step(5);
        AssertCopiedAtOnce(() => shown.SetLook("night"));
    }

    [Fact]
    public void A_view_fitted_after_the_scene_opens_has_what_the_scene_hides_rendered_again_at_its_sizes()
    {
        var picture = Flag.Coloured(Color.Hex(0x607080));
        bench.Root.Child().Sized(4, 2).Hidden().Add(new Image { Picture = picture });
        var camera = bench.Root.Child().Add(new Camera());
        Screenful();
        // Seeing half as much again shrinks everything on the screen to two thirds, so the
        // rendering made for the hidden picture has the wrong size.
        camera.HalfHeight *= 1.5f;
        camera.Fitted();
        bench.Step();
        Screenful();
        // SizeOf goes by the view as it is now, so this asks for the new size, not for the one
        // that the scene opened with.
        Assert.NotNull(Bitmaps.Of(new Imprint(picture, SizeOf(4, 2)), mayRender: false));
    }

    // Rendered on a thread of their own, they are held in a frame that does not depend on how soon they are done.
    [Fact]
    public void Pictures_noted_ahead_are_held_from_the_frame_after_next_and_not_sooner()
    {
        var picture = Flag.Coloured(Color.Hex(0x708090));
        // Gets the opening of the scene over with first, as pictures hidden at that time are
        // rendered at once and would not show the delay.
        Screenful();
        bench.Step(5);
        Screenful();
        var closed = bench.Root.Child().Hidden();
        closed.Child().Sized(6, 3).Add(new Image { Picture = picture });
        Image.RenderAhead(closed);
        var imprint = new Imprint(picture, SizeOf(6, 3));
        for (var frame = 0; frame < 2; frame++)
        {
            bench.Step();
            Screenful();
            // Leaves the rendering thread time to finish, so that finding nothing shows the
            // rendering being held back on purpose and not merely late.
            Thread.Sleep(50);
            Assert.Null(Bitmaps.Held(imprint));
        }

        bench.Step();
        Screenful();
        Assert.NotNull(Bitmaps.Held(imprint));
    }

    // Its resting copy is resampled while it shrinks: at each size it stands where it will settle, and only the pixels along
    // its edges come out a shade different.
    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.55f)]
    [InlineData(0.2f)]
    public void A_picture_that_steps_back_looks_on_the_way_much_as_it_will_at_rest(float scale)
    {
        // The picture must first settle at full size, so that there is a resting copy to shrink.
        Screenful();
        bench.Step(5);
        Screenful();
        image.Node.Scale = new Vector2(scale);
        bench.Step();
        var shrinking = Screenful();
        for (var frame = 0; frame < 10; frame++)
        {
            bench.Step();
            Screenful();
        }

        var atRest = Screenful();
        var pixels = Enumerable.Range(0, atRest.Length / 4).ToArray();
        // Counts the pixels that are not white, by their three colour bytes; the fourth is alpha
        // and says nothing here.
        var covered = pixels.Count(pixel => atRest.AsSpan(4 * pixel, 3).IndexOfAnyExcept((byte)255) >= 0);
        var different = pixels.Count(pixel => !atRest.AsSpan(4 * pixel, 4).SequenceEqual(shrinking.AsSpan(4 * pixel, 4)));
        // At least one pixel must differ, or the frame was no resampled one and the test would
        // prove nothing. At most a twentieth of the covered pixels may.
        Assert.InRange(different, 1, covered / 20);
    }

    [Theory]
    [InlineData("day", SKAlphaType.Premul, 0x00000000u)]
    [InlineData("noon", SKAlphaType.Opaque, 0xff000000u)]
    public void A_rendering_that_covers_every_pixel_is_kept_opaque_with_the_same_pixels(
        string look, SKAlphaType alpha, uint bottomLeft)
    {
        var bitmap = new Imprint(Flag[look], new SKSizeI(40, 20)).Render();
        // Both cases are read into the same premultiplied format, so a kept image that is opaque
        // can be compared by the same pixel values as one that is not.
        using var pixels = new SKBitmap(new SKImageInfo(40, 20, SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        Assert.Equal(alpha, bitmap.Image.AlphaType);
        Assert.Equal(0xff00ff00u, (uint)pixels.GetPixel(1, 1));
        // Two rows from the bottom, noon is opaque black, whereas the day look leaves the corner
        // clear and so must not be marked opaque.
        Assert.Equal(bottomLeft, (uint)pixels.GetPixel(1, 18));
    }

    [Theory]
    [InlineData("noon", false)]
    [InlineData("day", false)]
    [InlineData("noon", true)]
    public void A_backdrop_leaves_nothing_of_the_frame_before_whether_opaque_with_clear_corners_or_in_a_smaller_window(
        string look, bool isMasked)
    {
        image.SetLook(look);
        // The window is smaller than the area checked below and lies inside it, so the picture
        // covers only a part of that area.
        if (isMasked)
            image.Node.With(new Mask { Window = bench.Root.Child().Sized(1, 0.5f).At(-1, -0.5f) });
        bench.Step();
        Screenful();

        // Within the flag's lower left quarter, where the day's picture leaves a corner clear.
        var (low, high) = (Quovanel.Engine.Screen.ToPixels(new Vector2(-1.9f, -0.95f)), Quovanel.Engine.Screen.ToPixels(new Vector2(-0.1f, -0.05f)));
        var within = SKRectI.Round(new SKRect(low.X, bench.Screen.Height - high.Y, high.X, bench.Screen.Height - low.Y));
        using var before = new SKBitmap(bench.Screen.Width, bench.Screen.Height);
        using (var canvas = new SKCanvas(before))
        {
            // Magenta stands for the frame before. The clip lies within the picture's frame, so if
            // the background were left out because the picture seemed to cover it, magenta would
            // remain wherever the picture is clear or masked.
            canvas.Clear(SKColors.Magenta);
            canvas.ClipRect(within);
            bench.Runtime.Paint(canvas);
        }

        var left = Enumerable.Range(within.Left, within.Width)
            .SelectMany(x => Enumerable.Range(within.Top, within.Height).Select(y => before.GetPixel(x, y)));
        Assert.DoesNotContain(SKColors.Magenta, left);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(33, 1)]
    [InlineData(-20, 1.04f)]
    public void A_sparse_picture_is_resampled_in_pieces_that_leave_the_pixels_of_one_draw(float angle, float scale)
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 120));
        using (var pen = new SKPaint { Color = SKColors.Teal, IsStroke = true, StrokeWidth = 3, IsAntialias = true })
        {
            surface.Canvas.DrawLine(10, 110, 190, 10, pen);
            surface.Canvas.DrawCircle(30, 30, 8, pen);
        }

        using var bitmap = Bitmap.Of(surface);
        Assert.NotNull(bitmap.Held);
        // The frame is centred on the origin, so that the turn and the scale below are about the
        // picture's middle.
        var frame = SKRect.Create(-100 * scale, -60 * scale, 200 * scale, 120 * scale);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        byte[] Painted(Action<SKCanvas> draw)
        {
            using var target = new SKBitmap(300, 300);
            using var canvas = new SKCanvas(target);
            canvas.Clear(SKColors.Beige);
            // The fractions put the picture between whole pixels, so that it is resampled even
            // when neither turned nor scaled.
            canvas.Translate(150.3f, 149.6f);
            canvas.RotateDegrees(angle);
            draw(canvas);
            return target.GetPixelSpan().ToArray();
        }

        Assert.Equal(
            Painted(canvas =>
            {
                canvas.Translate(frame.Left, frame.Top);
                canvas.Scale(scale);
                // The measure is a single draw of the whole content. Pieces with a seam, a gap or
                // an overlap between them would differ from it in some byte.
                canvas.DrawImage(bitmap.Image, bitmap.Content, bitmap.Content, smooth);
            }),
            Painted(canvas => bitmap.DrawIn(canvas, frame, smooth, null)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(25, 1.1f)]
    public void A_rendering_trimmed_to_its_content_paints_as_the_whole_one_in_a_fraction_of_the_room(float angle, float scale)
    {
        using var surface = SKSurface.Create(new SKImageInfo(150, 150));
        using (var pen = new SKPaint { Color = SKColors.Maroon, IsAntialias = true })
        {
            surface.Canvas.RotateDegrees(20, 75, 75);
            // Tilted by 20 degrees, the oval takes up about 67 by 37 of the 150 by 150 pixels, a
            // ninth of the area and well within the third allowed below.
            surface.Canvas.DrawOval(SKRect.Create(50, 60, 70, 30), pen);
        }

        using var whole = Bitmap.Of(surface);
        using var pixels = surface.PeekPixels();
        using var trimmed = Bitmap.Trimmed(pixels);
        Assert.True(trimmed.IsTrimmed);
        Assert.InRange(trimmed.Bytes, 1, whole.Bytes / 3);
        byte[] Painted(Bitmap bitmap)
        {
            using var target = new SKBitmap(300, 300);
            using var canvas = new SKCanvas(target);
            canvas.Clear(SKColors.Beige);
            using var paint = new SKPaint();
            // Both ways of drawing are tried, a copy onto whole pixels and a resampled draw.
            // Either must put the trimmed content where it lay in the full surface, or the two
            // bitmaps would come out shifted against each other.
            bitmap.CopyTo(canvas, new SKPointI(7, 11), paint);
            canvas.Translate(150.3f, 149.6f);
            canvas.RotateDegrees(angle);
            bitmap.DrawIn(canvas, SKRect.Create(-75 * scale, -75 * scale, 150 * scale, 150 * scale), new(SKFilterMode.Linear), null);
            return target.GetPixelSpan().ToArray();
        }

        Assert.Equal(Painted(whole), Painted(trimmed));
    }

    [Fact]
    public void A_rendering_mirrored_copies_as_its_mirror_image()
    {
        using var surface = SKSurface.Create(new SKImageInfo(150, 120));
        using (var pen = new SKPaint { Color = SKColors.Maroon, IsAntialias = true })
        {
            surface.Canvas.RotateDegrees(20, 75, 60);
            surface.Canvas.DrawOval(SKRect.Create(30, 50, 70, 30), pen);
            // The dot on the right and the tilt of the oval make the picture unlike its own mirror
            // image, so a mirroring that did nothing would be noticed.
            surface.Canvas.DrawCircle(120, 40, 6, pen);
        }

        using var pixels = surface.PeekPixels();
        using var trimmed = Bitmap.Trimmed(pixels);
        using var mirrored = trimmed.Mirrored();
        uint[] Copied(Bitmap bitmap)
        {
            using var target = new SKBitmap(150, 120);
            using var canvas = new SKCanvas(target);
            canvas.Clear(SKColors.Beige);
            using var paint = new SKPaint();
            bitmap.CopyTo(canvas, default, paint);
            return MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan()).ToArray();
        }

        var flipped = Copied(trimmed);
        // Builds the expected result by hand, turning round each row of 150 pixels. The mirror
        // axis is therefore that of the full width and not of the trimmed content.
        for (var row = 0; row < 120; row++)
            flipped.AsSpan(row * 150, 150).Reverse();
        Assert.Equal(trimmed.Bytes, mirrored.Bytes);
        Assert.Equal(flipped, Copied(mirrored));
    }

    // Each pose is new, so none is ever copied again until one is taken a second time.
    [Fact]
    public void A_picture_whose_poses_never_come_back_is_rendered_only_until_its_trust_is_spent()
    {
        var picture = Flag.Coloured(Color.Hex(0x2a6f3c));
        // Both points depend on the turn, so each number stands for a pose of its own, and the
        // same number gives an equal one again.
        Imprint Pose(int turn) => new(picture, new SKPointI(100, turn), new SKPointI(-turn, 60), Color.White);
        bool IsRendered(int turn)
        {
            // Each question is asked in a frame of its own, as what is granted is counted by
            // frames.
            Clock.Advance();
            return Bitmaps.Of(Pose(turn), mayRender: false, isPose: true) != null;
        }

        // Stops at the first pose that is refused, so poses 1 to this count are the ones held.
        // Ending below 60 shows that a refusal did come.
        var rendered = Enumerable.Range(1, 60).TakeWhile(IsRendered).Count();
        Assert.InRange(rendered, 10, 50);
        Assert.False(IsRendered(70));

        // Poses that come back pay their pixels back, from the next frame.
        Clock.Advance();
        for (var turn = 1; turn <= rendered; turn++)
            Assert.NotNull(Bitmaps.Of(Pose(turn), mayRender: false, isPose: true));
        // Still the same frame as the repeats above, so what they paid back does not count yet.
        // The next call advances the clock first, and there a new pose is rendered again.
        Assert.Null(Bitmaps.Of(Pose(71), mayRender: false, isPose: true));
        Assert.True(IsRendered(72));
    }

    // The frame in which the change is made already shows the exact copy that it settles on, not a makeshift drawing.
    void AssertCopiedAtOnce(Action change)
    {
        change();
        bench.Step();
        var changed = Screenful();
        bench.Step(10);
        Assert.Equal(Screenful(), changed);
    }

    byte[] Screenful()
    {
        using var bitmap = new SKBitmap(bench.Screen.Width, bench.Screen.Height);
        using (var canvas = new SKCanvas(bitmap))
            bench.Runtime.Paint(canvas);
        // Copied out, because the span points into the bitmap's own memory, which is freed on
        // return.
        return bitmap.GetPixelSpan().ToArray();
    }

    static SKSizeI SizeOf(float width, float height)
    {
        // The difference of two points drops the screen's offset and leaves the size alone. It is
        // rounded to whole pixels because renderings are looked up by whole sizes.
        var size = Vector2.Abs(Quovanel.Engine.Screen.ToPixels(new Vector2(width, height)) - Quovanel.Engine.Screen.ToPixels(Vector2.Zero));
        return new SKSizeI((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    /// <summary>
    /// Upper left, upper right and the middle of the lower half.
    /// </summary>
    SKColor[] Quarters() => [bench.ColorAt(-1, 0.5f), bench.ColorAt(1, 0.5f), bench.ColorAt(0, -0.5f)];
}
