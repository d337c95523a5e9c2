/*
 * Turns, shakes and charges the virtual phone from its keys and from the rows of the side panel,
 * and checks the acceleration, orientation and touches that result. rig.Type presses keys and then
 * waits a second, so a turn has settled when it returns, while ClickRow does the same through the
 * panel but waits a tenth. The poses build on one another within a test, starting upright with an
 * acceleration of (0, -1, 0). The shake tests read rig.Seen.Readings, which they clear first so
 * that earlier turns don't count.
 */
using Quovanel.Phone;
using static Quovanel.Phone.DeskKey;
using static Quovanel.Tests.Phone.PhoneRig;

namespace Quovanel.Tests.Phone;

public sealed class MotionTests : IDisposable
{
    readonly PhoneRig rig = new();

    VirtualPhone Phone => rig.Phone;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Left and Right add quarter turns, so Left twice is upside down. Down lays the phone on its
    /// face from any of these, and from there Right goes to the same pose as Right from upright.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, DeviceOrientation.LandscapeRight, Right)]
    [InlineData(-1, 0, 0, DeviceOrientation.LandscapeLeft, Left)]
    [InlineData(0, 1, 0, DeviceOrientation.PortraitUpsideDown, Left, Left)]
    [InlineData(0, 0, 1, DeviceOrientation.FaceDown, Right, Down)]
    [InlineData(1, 0, 0, DeviceOrientation.LandscapeRight, Down, Right)]
    [InlineData(0, -1, 0, DeviceOrientation.Portrait, Left, Left, Left, Down, Up)]
    public void TheArrowsAndTheirRowsTurnThePhone(float x, float y, float z, DeviceOrientation orientation, params DeskKey[] keys)
    {
        rig.Type(keys);
        Assert.Equal((new Vector3(x, y, z), orientation), (Phone.Acceleration, Phone.Orientation));

        // The Up row is clicked first to bring the phone upright, so that the rows start from the
        // pose the keys started from. The clicks fall on the panel and must not reach the glass as
        // touches.
        foreach (var key in keys.Prepend(Up))
            ClickRow(key);
        rig.Pass(1);
        Assert.Equal((new Vector3(x, y, z), orientation), (Phone.Acceleration, Phone.Orientation));
        Assert.Empty(rig.Seen.Touches);
    }

    [Theory]
    [InlineData(740, 960)]
    [InlineData(1920, 1080)]
    [InlineData(400, 1200)]
    public void ATurningPhoneStaysWholeAndClickable(int width, int height)
    {
        Phone.Resize(width, height);
        // The desk is the part of the window left of the panel's rows, with one pixel to spare for
        // rounding.
        var desk = new Box(Vector2.Zero, new(Phone.PanelRowOf(Left).X, height)).Grown(1);
        Vector2[] corners = [new(0, 0), new(1080, 0), new(0, 1920), new(1080, 1920)];
        for (int quarter = 0; quarter < 4; quarter++)
        {
            Phone.KeyDown(Right);
            Phone.KeyUp(Right);
            // The corners are checked on every frame of the turn, since a phone that fits at rest
            // can stick out halfway round.
            for (int frame = 0; frame < 30; frame++)
            {
                Phone.Step();
                Assert.All(corners, corner => Assert.True(desk.Contains(Phone.ToWindow(corner))));
            }

            rig.Click(100, 1800);
            AssertNear(new(100, 1800), rig.Seen.Touches[^1].Pixel);
        }

        // Four clicks, one after each quarter turn, give a Began and an Ended each.
        Assert.Equal(8, rig.Seen.Touches.Count);
    }

    [Fact]
    public void AFingerKeepsItsPlaceOnTheGlassWhileThePhoneTurnsUnderTheMouse()
    {
        var pointer = Phone.ToWindow(new(300, 400));
        Phone.MouseMove(pointer);
        Phone.MouseDown(MouseButton.Left);
        rig.Type(Right);
        // The phone turned under a pointer that stood still, so the finger must not have moved on
        // the glass.
        Assert.Equal("Began0", rig.Seen.Phases);

        // The top of the screen now points to the right.
        Phone.MouseMove(pointer + new Vector2(5, 0));
        // Five window pixels to the right are now about 19 screen pixels upwards, from 400 to 419,
        // as the phone is drawn smaller on its side than upright.
        rig.Pass();
        AssertNear(new(300, 419), Phone.Fingers.Single(), within: 2);
    }

    [Fact]
    public void TheBackOfThePhoneTakesNoTouches()
    {
        rig.Type(Down);
        rig.Click(500, 900);
        Phone.Wheel(1);
        rig.Pass();

        Assert.Empty(rig.Seen.Touches);
    }

    [Theory]
    [InlineData(Up)]
    [InlineData(Right)]
    [InlineData(Down)]
    public void OnePressIsThreeHardSwingsHoweverItFallsAmongThePhysicsSteps(DeskKey pose)
    {
        rig.Type(pose);
        // Each round takes one extra step at its end, so that the next press of X falls on another
        // frame relative to the physics steps.
        for (int offset = 0; offset < 6; offset++, Phone.Step())
        {
            rig.Seen.Readings.Clear();
            rig.Type(X);

            // After a hard reading the game looks away for thirteen steps.
            int swings = 0;
            for (int i = 0; i < rig.Seen.Readings.Count; i++)
            {
                // Adding 13 here and the loop's own one skips thirteen readings: a hard reading at
                // index 4 makes 18 the next one looked at.
                if (rig.Seen.Readings[i].Length() >= 3)
                    (swings, i) = (swings + 1, i + 13);
            }

            Assert.Equal(3, swings);
            Assert.Equal(1, Phone.Acceleration.Length(), 0.001f);
        }
    }

    [Fact]
    public void NeitherAShakeNorComingUprightPassesForLyingOnTheSide()
    {
        rig.Type(Right, Right);
        // The turns so far went through lying on the side on purpose, so their readings are thrown
        // away.
        rig.Seen.Readings.Clear();
        rig.Type(Up);
        rig.Type(X);

        foreach (int side in (int[])[-1, 1])
        {
            // Readings are scaled to length 1 first, so that a hard swing counts by its direction
            // and not its strength. Nine leaning readings in a row fail the test; eight pass.
            var onSide = rig.Seen.Readings.Select(reading => side * Vector3.Normalize(reading).X > 0.766f ? 's' : '.');
            Assert.DoesNotContain(new string('s', 9), string.Concat(onSide));
        }
    }

    [Fact]
    public void ANewSceneBringsThePhoneUprightAndLiftsItsFingersButLeavesTheCharger()
    {
        rig.Click(500, 900, MouseButton.Right);
        rig.Type(Left, C);
        Scenes.Load("Second");
        rig.Pass(1);

        Assert.Equal(DeviceOrientation.Portrait, Phone.Orientation);
        Assert.Equal("Began0 Cancelled0", rig.Seen.Phases);
        Assert.True(rig.Ask("isCharging"));

        // The same row that C stands for switches the charger off again, so the new scene must
        // have left it on.
        ClickRow(C);
        Assert.False(rig.Ask("isCharging"));
    }

    void ClickRow(DeskKey key)
    {
        Phone.MouseMove(Phone.PanelRowOf(key));
        Phone.MouseDown(MouseButton.Left);
        Phone.MouseUp(MouseButton.Left);
        rig.Pass();
    }
}
