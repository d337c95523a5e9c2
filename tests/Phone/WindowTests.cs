/*
 * Checks the picture that the phone paints into its window and when it asks to be painted. Most
 * tests step the phone, paint what it says has changed with rig.PaintWindow, and compare the bytes
 * with rig.PaintWholeWindow, which starts from nothing; a difference means that a part was left
 * stale. The first PaintWindow after the window is made or resized is always whole, so tests of
 * partial painting make one and throw it away. The last tests cover minimising, the texts and the
 * pacing of frames.
 */
using Quovanel.Phone;
using SkiaSharp;

namespace Quovanel.Tests.Phone;

public sealed class WindowTests : IDisposable
{
    readonly PhoneRig rig = new();

    VirtualPhone Phone => rig.Phone;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ThePictureIsWhereTheClicksAre()
    {
        rig.AddThing(200, 1500, diameter: 100).Add<Plate>().Color = Color.Hex(0x0000ff);
        Phone.Resize(1100, 700);
        // The poses follow one another: upright, on the side, upside down, then on its face. In
        // the last the back covers the screen, so the blue disc must not show.
        foreach (var key in (DeskKey[])[DeskKey.Up, DeskKey.Left, DeskKey.Left, DeskKey.Down])
        {
            rig.Type(key);
            using var window = rig.PaintWindow();
            var point = Phone.ToWindow(new(200, 1500));
            Assert.Equal(key != DeskKey.Down, window.GetPixel((int)point.X, (int)point.Y) == SKColors.Blue);
        }
    }

    [Fact]
    public void TheRimIsShownWholeOrNotAtAll()
    {
        var (width, height) = (Phone.Screen.Width, Phone.Screen.Height);
        // Both points lie 18 screen pixels outside the glass, one to its left and one above it.
        Vector2[] besideTheGlass = [new(-18, height / 2), new(width / 2, height + 18)];
        Phone.Resize(1100, 700);
        foreach (var (key, showsRim) in new[] { (DeskKey.Up, false), (DeskKey.Left, true), (DeskKey.Left, false) })
        {
            rig.Type(key);
            using var window = rig.PaintWindow();
            // The window's corner shows the bare desk, and a rim point counts as shown if its
            // colour differs from that.
            var desk = window.GetPixel(2, 2);
            // Points above or below the window are left out, since there is no pixel to read. The
            // query runs only in the check that follows, while the bitmap is still alive.
            var rim = besideTheGlass.Select(Phone.ToWindow).Where(point => point.Y is > 0 and < 700)
                .Select(point => window.GetPixel((int)point.X, (int)point.Y) != desk);
            Assert.All(rim, shown => Assert.Equal(showsRim, shown));
        }
    }

    [Fact]
    public void TheWindowIsPaintedInPartsWhenItChangesAndThenLeftAlone()
    {
        // The changes run in this order on one phone and build on each other: Escape closes the
        // share sheet opened before it, and the keys stay down.
        Action[] changes =
        [
            () => rig.Services.Call("showBanner", 0),
            () => rig.Services.Call("showNativeAd", 100, 300, 800, 400),
            () => rig.Services.Call("hideNativeAd"),
            () => rig.Click(500, 900, MouseButton.Right),
            () => Phone.KeyDown(DeskKey.C),
            () => Phone.KeyDown(DeskKey.Right),
            () => Phone.Vibrate(Impact.Heavy),
            () => Localization.Language = "ru",
            () => rig.Services.Call("share"),
            () => Phone.KeyDown(DeskKey.Escape),
            () => rig.Services.Call("showRewardVideo", "main"),
            () => Phone.Resize(500, 500),
        ];
        Phone.Resize(148, 192);
        var shown = rig.PaintWindow().Bytes;
        foreach (var change in changes)
        {
            change();
            // At 60 frames a second, 310 frames are a little over five seconds, enough for the
            // reward video to play to its end within its own round.
            for (int frame = 0; frame < 310; frame++)
            {
                Phone.Step();
                // The picture is taken only when the phone asks for it. If something changes
                // without asking, shown stays old and the comparison with a whole paint below
                // finds it.
                if (Phone.NeedsPaint)
                    shown = rig.PaintWindow().Bytes;
            }

            Phone.MouseMove(new(20, 20));
            rig.Pass();
            // By now the animations must have come to rest, and moving the pointer over the desk
            // must not call for a paint either.
            Assert.False(Phone.NeedsPaint);
            Assert.True(
                shown.SequenceEqual(rig.PaintWholeWindow().Bytes), $"Stale after change {Array.IndexOf(changes, change)}");
        }
    }

    [Fact]
    public void AThingThatMovesIsAllThatIsPaintedAgain()
    {
        var thing = rig.AddThing(300, 1500, diameter: 100);
        thing.Add<Plate>().Color = Color.Hex(0x0000ff);
        rig.Pass();
        // Uses up the whole first paint, so that the next one covers only what the move changed.
        rig.PaintWindow().Dispose();
        var glass = SKRectI.Round(SKRect.Create(
            Phone.ToWindow(new(0, Phone.Screen.Height)).X, 0, Phone.ToWindow(new(Phone.Screen.Width, 0)).X, Phone.WindowSize.Y));

        thing.Position += new Vector2(0.5f, 0);
        Phone.Step();
        Assert.True(Phone.NeedsPaint);
        using var window = rig.PaintWindow();
        using var whole = rig.PaintWholeWindow();

        // The old place and the new, and neither the rest of the glass nor the side panel.
        var area = rig.Painted.Sum(box => box.Width * box.Height);
        // The painted boxes together may take at most a twentieth of the glass, and at least one
        // pixel, so that painting nothing doesn't pass.
        Assert.InRange(area, 1, glass.Width * glass.Height / 20);
        Assert.All(rig.Painted, box => Assert.True(glass.Contains(box), $"{box} is beyond the glass {glass}"));
        Assert.True(window.Bytes.SequenceEqual(whole.Bytes));
    }

    // A box that grows to take in the advert reaches across the screen, and must then take in the shapes it comes to cut.
    [Theory]
    [InlineData(540)]
    [InlineData(600)]
    [InlineData(660)]
    public void A_box_that_takes_in_an_advert_takes_in_the_shapes_it_then_cuts_into(float keyX)
    {
        rig.Services.Call("showNativeAd", 100, 300, 800, 400);
        // The advert reaches up to y 700, so this disc straddles its upper edge, and the box
        // around its movement has to take in the advert.
        var mover = rig.AddThing(200, 700, diameter: 60);
        mover.Add<Plate>().Color = Color.Hex(0x0000ff);
        // The key is 90 high around 745 and is then raised by 0.37, so its lower edge is at
        // 700.37, a fraction of a pixel above the advert. A box that ends at the advert's edge
        // would cut into the key's row of pixels.
        var key = rig.AddThing(keyX, 745, diameter: 90);
        (key.Size, key.Position) = (key.Size * new Vector2(1.3f, 1), key.Position + new Vector2(0, 0.37f * Screen.UnitsPerPixel));
        key.Add(new Plate { Color = Color.White, Radius = 0.2f * key.Size.Y, OutlineWidth = 0.1f * key.Size.Y });
        rig.Pass();
        rig.PaintWindow().Dispose();
        for (var frame = 0; frame < 4; frame++)
        {
            // The steps are 7.3, 8.3, 9.3 and 10.3 pixels downwards, so the edges fall on
            // different fractions of a pixel each time.
            mover.Position += new Vector2(0, -(7.3f + frame) * Screen.UnitsPerPixel);
            Phone.Step();
            using var window = rig.PaintWindow();
            using var whole = rig.PaintWholeWindow();
            Assert.True(window.Bytes.SequenceEqual(whole.Bytes), $"frame {frame}: {string.Join(" ", rig.Painted)}");
        }
    }

    [Fact]
    public void WhileOnlyTheLittlePhoneMovesOnlyItsBandOfThePanelIsPaintedAgain()
    {
        rig.Pass();
        rig.PaintWindow().Dispose();
        // A strip two pixels wide through the rows of the panel, as high as the window. A painted
        // box that crosses it counts as painting the panel.
        var panel = SKRectI.Ceiling(SKRect.Create(Phone.PanelRowOf(DeskKey.Up).X - 1, 0, 2, Phone.WindowSize.Y));
        Action[] changes =
        [
            () => Phone.Vibrate(Impact.Heavy),
            () => Phone.KeyDown(DeskKey.Right),
            () => Phone.KeyDown(DeskKey.X),
            () => Phone.KeyDown(DeskKey.C),
            () => Phone.KeyDown(DeskKey.Down),
            () => Phone.KeyDown(DeskKey.Up),
        ];
        var (bandsOnly, wholePanels) = (0, 0);
        foreach (var change in changes)
        {
            change();
            for (int frame = 0; frame < 60; frame++)
            {
                Phone.Step();
                if (!Phone.NeedsPaint)
                    continue;
                using var window = rig.PaintWindow();
                using var whole = rig.PaintWholeWindow();
                Assert.True(window.Bytes.SequenceEqual(whole.Bytes), $"Change {Array.IndexOf(changes, change)}, frame {frame}");
                var side = rig.Painted.Where(box => box.IntersectsWith(panel)).ToList();
                // A box lower than a third of the window is a band and one of full height is the
                // whole panel. Heights in between count as neither.
                bandsOnly += side.Count(box => box.Height < Phone.WindowSize.Y / 3);
                wholePanels += side.Count(box => box.Height >= Phone.WindowSize.Y);
            }

            // The keys are released after the round's frames, so the paint for a row going dark is
            // counted in the next round.
            Phone.KeyUp(DeskKey.Right);
            Phone.KeyUp(DeskKey.X);
            Phone.KeyUp(DeskKey.Down);
            Phone.KeyUp(DeskKey.Up);
        }

        // A buzz is the band alone; a key lights its row, and puts it out again, with all of the panel.
        Assert.InRange(wholePanels, 2, 20);
        // The ratio guards against a phone that paints the right picture but does the whole panel
        // each time the little phone moves.
        Assert.True(bandsOnly > 4 * wholePanels, $"{bandsOnly} bands and {wholePanels} whole panels");
    }

    [Fact]
    public void MinimisingPausesTheGame()
    {
        // A simulated second while minimised must add no frames to the game and leave nothing to
        // paint.
        int frames = rig.Seen.Frames;
        Phone.SetMinimised(true);
        rig.Pass(1);
        Assert.Equal((frames, false), (rig.Seen.Frames, Phone.NeedsPaint));

        Phone.SetMinimised(false);
        // Minimising brings the blur by itself, but coming back only resumes. The focus has to be
        // given separately, and so it comes last.
        Phone.SetFocus(true);
        Assert.Equal(["blur", "pause", "resume", "focus"], rig.Seen.Events);
    }

    [Fact]
    public void ThePhoneSpeaksEveryLanguage()
    {
        // Without any terms the next check would pass with nothing to look at.
        Assert.NotEmpty(Localization.Terms);
        Assert.Empty(Localization.Languages.SelectMany(Localization.TermsLacking));
    }

    /// <summary>
    /// The window may wake more often than the game needs frames, just as often, or less often. At
    /// 24 wakings a second, a waking owes two or three frames.
    /// </summary>
    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(24)]
    public void TheGameGetsSixtyFramesASecondAndAStallIsDropped(int wakingsPerSecond)
    {
        var pacer = new FramePacer();
        // The times are absolute, and the last waking comes just before the ten seconds are up: at
        // 24 a second that is 9.958 seconds, or 597 whole frames, hence the lower bound.
        int FramesInTenSecondsFrom(double start) => Enumerable.Range(0, 10 * wakingsPerSecond)
            .Sum(waking => pacer.TakeFramesDue(TimeSpan.FromSeconds(start + (double)waking / wakingsPerSecond)));

        Assert.InRange(FramesInTenSecondsFrom(0), 597, 601);
        // The clock jumps from just under 10 seconds to 100. Making up for the gap would add some
        // 5400 frames, but no more than 4 above the usual 600 are allowed.
        Assert.InRange(FramesInTenSecondsFrom(100), 597, 604);
    }
}
