/*
 * Plays an AimingExhibit with a finger and checks the aim, the predicted path and the shots. Grab
 * and Carry move the finger and thereby turn the input's heading, the drawer shows the path as a
 * line with dots, and LetGo or Tap ends the aim with a shot if it is valid. Without a start zone
 * or drag mode, a finger above the ball aims towards itself and one below aims away from itself.
 * Headings are in degrees, 90 being straight up.
 */
using Morlo.AimNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Game;

public sealed class AimingTests
{
    /// <summary>
    /// The path is that of the ball's centre, which turns back one radius before the wall or the
    /// shelf.
    /// </summary>
    const float Side = AimingExhibit.WallX - AimingExhibit.Radius, Top = AimingExhibit.ShelfY - AimingExhibit.Radius;

    [Fact]
    public void The_path_reflects_off_the_walls_and_its_dots_flow_evenly_along_it()
    {
        using var exhibit = new AimingExhibit();
        var (player, drawer) = (exhibit.Player, exhibit.Drawer);
        player.Grab(new Vector2(-2, -1));
        // A pull to (-2, -1) aims along (2, 1), a slope of one half: the first wall is met at Side
        // / 2, and a full crossing of 2 * Side adds Side more.
        AssertPath(exhibit, new(Side, Side / 2), new(-Side, 1.5f * Side), new(Side, 2.5f * Side));

        player.Carry(new Vector2(0, -1));
        AssertPath(exhibit, new(0, Top), new(0, Top - 6 * AimingExhibit.Radius));

        var dot = drawer.dotList.First!.Value;
        var (before, made) = (dot.Position.Y, drawer.dotRootTr.Children.Count);
        player.Wait(0.5f);
        Assert.Equal(0.8f, dot.Position.Y - before, 0.01f);
        player.Wait(10);
        // Ten more seconds of flow have added no node, so dots that reach the end have to be used
        // again.
        Assert.Equal(made, drawer.dotRootTr.Children.Count);
        var gaps = drawer.dotList.Zip(drawer.dotList.Skip(1), (near, far) => far.distance - near.distance);
        Assert.All(gaps, gap => Assert.Equal(0.3f, gap, 0.01f));
        Assert.InRange(drawer.dotList.First.Value.distance, 0.3f, 0.6f);
        Assert.InRange(drawer.m_line.m_totalDistance - drawer.dotList.Last!.Value.distance, 0, 0.3f);

        player.LetGo();
        Assert.False(drawer.dotRootTr.IsActive);
        Assert.Equal(90, Assert.Single(exhibit.Shots).Heading, 0.5f);
    }

    [Fact]
    public void With_one_reflection_the_rebound_is_short_and_with_nothing_to_hit_the_path_is_long()
    {
        using var exhibit = new AimingExhibit();
        exhibit.Indicator.m_maxReflectionCount = 1;
        exhibit.Player.Grab(new Vector2(1.6f, 1.2f));
        AssertPath(exhibit, new(Side, 0.75f * Side), new(Side - 1.44f, 0.75f * Side + 1.08f));

        exhibit.Indicator.m_layerMask = LayerMask.Of(20);
        exhibit.Player.Carry(new Vector2(0, 7));
        AssertPath(exhibit, new Vector2(0, 60));
    }

    [Fact]
    public void A_pull_is_clamped_and_a_touch_near_the_ball_keeps_the_aim_and_does_not_shoot()
    {
        using var exhibit = new AimingExhibit();
        var data = exhibit.Input.m_inputData;
        // (-2, -0.07) would aim at 2 degrees and is held at 10; (-2, 0.17) would aim at 175 and is
        // held at 170. The last touch is 0.05 from the ball and leaves 135 as it was.
        foreach (var (x, y, heading) in new[] { (-2, -0.07f, 10), (-2, 0.17f, 170), (1, -1, 135), (0.03f, 0.04f, 135) })
        {
            exhibit.Player.Tap(new Vector2(x, y));
            Assert.Equal(heading, data.dir.Heading, 0.5f);
        }

        Assert.Equal((false, 3), (data.isValid, exhibit.Shots.Count));
    }

    [Fact]
    public void Circling_turns_the_aim_which_stays_on_its_side_at_the_level()
    {
        using var exhibit = new AimingExhibit();
        ((PlayerAimInput)exhibit.Input).m_dragMode = true;
        exhibit.Player.Grab(new Vector2(-2, 0));
        exhibit.Player.Carry(new Vector2(-2, 2));
        Assert.Equal(45, exhibit.Input.m_inputData.dir.Heading, 0.5f);
        // The finger swings from 135 to 14 degrees about the ball, 121 clockwise, which would take
        // the aim from 45 to -76. It has to stop at 10 and not flip over to 170.
        exhibit.Player.Carry(new Vector2(2, 0.5f), seconds: 0.05f);
        Assert.Equal(10, exhibit.Input.m_inputData.dir.Heading, 0.5f);
    }

    [Fact]
    public void The_edge_by_which_the_finger_leaves_the_start_zone_decides_until_it_lifts()
    {
        using var exhibit = new AimingExhibit(hasStartZone: true);
        var (player, data) = (exhibit.Player, exhibit.Input.m_inputData);
        player.Grab(Vector2.Zero);
        (float, float, float?)[] stops = [(1, 0.2f, null), (1, -1, 135), (1, 0.3f, 170), (1, 2, null)];
        // The first stop is still inside the zone. The finger then leaves by the lower edge and
        // goes on aiming away from itself even above the ball: (1, 0.3) would give 197 degrees and
        // is held at 170, while (1, 2) points too far down to be valid.
        foreach (var (x, y, heading) in stops)
        {
            player.Carry(new Vector2(x, y));
            Assert.Equal(heading, data.isValid ? MathF.Round(data.dir.Heading) : null);
            Assert.Equal(data.isValid, exhibit.Drawer.m_isDraw);
        }

        player.LetGo();
        player.Tap(new Vector2(1, 1));
        Assert.Equal(45, Assert.Single(exhibit.Shots).Heading, 0.5f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_cancelled_aim_is_no_shot(bool hasStartZone, bool byLostFocus)
    {
        using var exhibit = new AimingExhibit(hasStartZone);
        exhibit.Player.Grab(new Vector2(1, -1));
        Assert.True(exhibit.Drawer.m_isDraw);
        if (byLostFocus)
            exhibit.Player.Phone.SetFocus(false);
        else
            exhibit.Input.DisableInput();
        exhibit.Player.LetGo();
        Assert.False(exhibit.Drawer.m_isDraw);
        Assert.Empty(exhibit.Shots);
    }

    /// <summary>
    /// Takes the ends of the segments in order, without the starting point, and walks the line by
    /// distance from one end to the next.
    /// </summary>
    static void AssertPath(AimingExhibit exhibit, params Vector2[] corners)
    {
        var (line, distance) = (exhibit.Drawer.m_line, 0f);
        Assert.Equal(corners.Length, line.m_segmentCount);
        foreach (var corner in corners)
        {
            // The extra 0.01 gets past the joint of two segments and into the next one.
            var segment = line.DistanceToSeg(distance + 0.01f)!.Value;
            Assert.True(Vector2.Distance(corner, segment.endPos) < 0.06f, $"{segment.endPos} should be {corner}");
            distance = segment.endDistance;
        }

        Assert.False(line.DistanceToPosition(out _, distance + 1, clamp: false));
    }
}
