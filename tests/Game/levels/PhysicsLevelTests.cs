/*
 * Tests levels steered with keys or by dragging bodies about, checking collisions, resets and how
 * the on-screen keys answer. Open builds a player for the level named by the type argument, waits
 * for the scene and hands back the level object. A test then notes starting positions, holds keys
 * or drags for a set time, and compares positions within a small tolerance. Most end with the
 * walkthrough, so a reset must leave a level that can be won and not just one that looks right.
 */
using Morlo;
using Morlo.NoggleNS;
using Quovanel.Phone;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class PhysicsLevelTests
{
    [Theory]
    [InlineData("car into the kerb")]
    [InlineData("scooter into a parked car")]
    [InlineData("scooter flung at ours")]
    public void ACrashRestartsParking(string crash)
    {
        using var player = Open<GameLevel_ParkingCar>(out var level);
        var start = (level.m_car.Position, level.m_moto.Position);
        if (crash == "car into the kerb")
            player.Hold(DeskKey.S, 0.6f);
        else if (crash == "scooter into a parked car")
            player.DragBy(level.m_moto, new Vector2(-2, 0), seconds: 0.2f);
        else
            player.Stroke(0.2f, player.Aim(level.m_moto), new(1, 3.75f), new(-4, 3.75f));

        // The crash replaces the whole level, so the old object has to vanish before the new scene
        // is awaited. The car and scooter must then be looked up again, as the old references
        // belong to the level that is gone.
        player.WaitUntil(() => !level.Exists(), patience: 2);
        player.WaitForScene();
        var fresh = player.Find<GameLevel_ParkingCar>();
        Assert.Equal(start, (fresh.m_car.Position, fresh.m_moto.Position));
        Walkthrough.Of("ParkingCar").Play(player);
    }

    [Fact]
    public void TheCarStopsDeadAndOppositeKeysCancel()
    {
        using var player = Open<GameLevel_ParkingCar>(out var level);
        player.Hold(DeskKey.W, 0.8f);
        // The position is taken just after the key is released. Any coasting beyond this moment
        // would show as a shift in X in the comparison below.
        player.Wait(0.05f);
        var stopped = level.m_car.Position;
        Assert.True(stopped.X > -2);

        player.Holding(DeskKey.W, () => player.Hold(DeskKey.S, 1));
        Assert.Equal(stopped.X, level.m_car.Position.X, 0.02f);
        // Nesting keeps A, D and W down together for half a second; the angle staying near -90
        // shows that the two steering keys cancel.
        player.Holding(DeskKey.A, () => player.Holding(DeskKey.D, () => player.Hold(DeskKey.W, 0.5f)));
        Assert.Equal(-90, level.m_car.Node.Angle, 2f);
    }

    [Fact]
    public void AWallHoldsTheMoverAndThenSendsItBack()
    {
        using var player = Open<GameLevel_GetOutOfMaze_1>(out var level);
        var (mover, entry) = (level.m_mover, level.m_mazer.m_entryTransform.Position);
        player.Hold(DeskKey.D, 1);
        player.HoldUntil(DeskKey.W, () => mover.m_isColliderWithWall);
        var stuck = mover.Position;
        // The mover must ignore S for these 0.4 seconds and be back at the entry within another
        // 0.3, so the hold at the wall lasts between 0.4 and 0.7 seconds from here.
        player.Hold(DeskKey.S, 0.4f);
        Assert.Equal(0, Vector2.Distance(stuck, mover.Position), 0.02f);

        player.WaitUntil(() => !mover.m_isColliderWithWall, patience: 0.3f);
        Assert.Equal(0, Vector2.Distance(entry, mover.Position), 0.01f);
        Walkthrough.Of("GetOutOfMaze_1").Play(player);
    }

    [Fact]
    public void LosingEveryHeartOpensThePopupAndPlayGoesOn()
    {
        using var player = Open<GameLevel_Houzi_EatBanana_2>(out var level);
        var (title, start) = (NoggleHud.Instance.m_levelTitle, level.m_houzi.Position);
        // Taken before the title is dragged away, so the check after Continue proves that the
        // title is put back as well as the hearts.
        var home = title.Position;
        player.Drag(title, new Vector2(0, 8.7f));
        for (var hearts = 3; hearts > 0; hearts--)
        {
            // Before each loss the popup must still be closed, so it may open only when the third
            // heart goes.
            Assert.Equal((hearts, false), (level.m_heartBar.GetHeartCount(), level.m_loseTips.Node.IsActive));
            player.HoldUntil(DeskKey.D, () => level.m_heartBar.GetHeartCount() < hearts);
            player.Wait(0.6f);
        }

        Assert.True(level.m_loseTips.Node.IsActive);
        player.Hold(DeskKey.D, 1);
        Assert.Equal(start.X, level.m_houzi.Position.X, 0.01f);

        player.Tap(level.m_loseTips.m_continueButton);
        Assert.Equal(3, level.m_heartBar.GetHeartCount());
        Assert.Equal(0, Vector2.Distance(home, title.Position), 0.01f);
        Walkthrough.Of("Houzi_EatBanana_2").Play(player);
    }

    [Fact]
    public void ABananaDroppedOnAJumpingMonkeyGoesBack()
    {
        using var player = Open<GameLevel_Houzi_EatBanana_1>(out var level);
        var home = level.m_banana.Position;
        player.Grab(level.m_banana);
        // Hovers just above the monkey so that the jump, and not the carrying, brings the two
        // together at the moment of release.
        player.Carry(level.m_houzi.Position + new Vector2(0, 0.7f));
        player.Hit(DeskKey.Space);
        player.LetGo();
        player.Wait(1);

        Assert.Equal(0, Vector2.Distance(home, level.m_banana.Position), 0.01f);
        Walkthrough.Of("Houzi_EatBanana_1").Play(player);
    }

    [Fact]
    public void EveryJumpIsAsHighAsTheFirstWhileTheKeyIsHeld()
    {
        using var player = Open<GameLevel_Houzi_EatBanana_1>(out var level);
        var (ground, heights) = (level.m_houzi.Position.Y, new List<float>());
        player.Stepped += () => heights.Add(level.m_houzi.Position.Y - ground);
        player.Hold(DeskKey.Space, 4);

        // Dropping the first sample shifts the index by one: height is heights[i + 1], with
        // heights[i] before it and heights[i + 2] after. The strict test on one side counts a flat
        // top once: in 1.6, 1.7, 1.7, 1.6 only the first 1.7 passes.
        var peaks = heights[1..^1].Where((height, i) => height > heights[i] && height >= heights[i + 2]);
        Assert.InRange(peaks.Count(), 4, 5);
        Assert.All(peaks, peak => Assert.InRange(peak, 1.6f, 1.85f));
    }

    [Fact]
    public void PadKeysSinkUnderTheKeyboardAndUnderAChord()
    {
        using var player = Open<GameLevel_Houzi_EatBanana_1>(out _);
        string[] keys = ["A", "D", "Space"];
        // Joins the names of the sunken keys in the order of the array, so the chord pad gives
        // "DSpace" although its own name puts Space first.
        string Sunk() =>
            string.Concat(keys.Where(key => player.Find($"Key {key}").Get<Button>()!.Face.Node.AnchoredPosition.Y < 0));

        player.Holding(DeskKey.A, () => Assert.Equal("A", Sunk()));
        player.Grab(player.Find("Key Space and Key D"));
        Assert.Equal("DSpace", Sunk());
        player.LetGo();
        Assert.Equal("", Sunk());
    }

    /// <summary>
    /// Cuts the ten characters of "GameLevel_" from the type name to get the level key, so
    /// GameLevel_ParkingCar opens "ParkingCar". The type name must therefore start with that
    /// prefix. The level is looked up only after the scene is ready, and the caller owns the player
    /// and must dispose it.
    /// </summary>
    internal static Playtester Open<T>(out T level) where T : NoggleGameLevel
    {
        var player = new Playtester(new Setup { Level = typeof(T).Name["GameLevel_".Length..] });
        player.WaitForScene();
        level = player.Find<T>();
        return player;
    }
}
