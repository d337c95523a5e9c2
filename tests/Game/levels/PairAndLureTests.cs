/*
 * Checks levels about matching, merging and luring, mainly for what happens after a wrong, early
 * or repeated move. Tests get the player and the typed level together from the Open method of
 * PhysicsLevelTests, imported statically, and then act on the level's fields. Those that care
 * about right and wrong marks call Marks first, give the input, and compare the recorded list at
 * the end. Several finish with the walkthrough to show that the level can still be won.
 */
using Morlo.NoggleNS;
using Quovanel.Phone;
using Quovanel.Playtest;
using static Quovanel.Tests.Levels.PhysicsLevelTests;

namespace Quovanel.Tests.Levels;

public sealed class PairAndLureTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWrongPairOrTheClockBringsMatchedAnimalsBack(bool byWrongPair)
    {
        using var player = Open<GameLevel_MatchAnimal>(out var level);
        var animals = level.m_controller.m_animals;
        animals.FindAll(animal => animal.m_faceDef!.type == 0).ForEach(player.Tap);
        player.Wait(0.5f);
        // Eight animals remain once those of type 0 are matched, which proves there is something
        // to bring back before the round is spoiled.
        Assert.Equal(8, animals.Count(animal => animal.Node.IsActive));

        // In the clock case the array is empty, so nothing is tapped and only time passes. That is
        // why the wait below allows 21 seconds there but 2 after a wrong pair.
        foreach (var type in byWrongPair ? new[] { 1, 2 } : [])
            player.Tap(animals.First(animal => animal.m_faceDef!.type == type));
        player.WaitUntil(() => animals.TrueForAll(animal => animal.Node.IsActive), patience: byWrongPair ? 2 : 21);
        Walkthrough.Of("MatchAnimal").Play(player);
    }

    [Fact]
    public void FrogsMergeOnlyAfterSevenHopsAndATapOnYellowMeanwhileStartsCleanly()
    {
        using var player = Open<GameLevel_ClickBlueAndGreen>(out var level);
        // Six hops are one short of the seven needed, so the drag onto yellow must leave green
        // hidden. The single tap further down supplies the seventh.
        player.TapQuickly(level.m_blue, 6);
        player.Drag(level.m_blue, level.m_yellow);
        player.Wait(1);
        Assert.False(level.m_green.Node.IsActive);

        player.Tap(level.m_blue);
        player.Grab(level.m_yellow);
        player.Carry(level.m_green.Position);
        // Releasing through the phone and stepping just three times puts the next tap right behind
        // the drop, while the merge is still fresh. The counter must read 0 afterwards.
        player.Phone.MouseUp(MouseButton.Left);
        player.Step(3);
        player.TapQuickly(level.m_green.Position, 1);
        player.Wait(1.5f);
        Assert.Equal("0", level.m_blueCountLabel.Text);
        Walkthrough.Of("ClickBlueAndGreen").Play(player);
    }

    [Fact]
    public void AMissedRunRegrowsTheWeedsAndTheArrowCanBeStretchedAgain()
    {
        using var player = Open<GameLevel_HelpWeeding>(out var level);
        var mower = level.m_controller;
        player.Spread(mower);
        player.WaitUntil(() => mower.m_scaler.m_isScaleCompleted);
        // Two waits in this order catch the arrow on its way back down: it must first pass 35 and
        // then drop below the row angle plus 23. The second wait alone could be met while the
        // arrow is still rising.
        player.WaitUntil(() => mower.m_anim.GetDirection() > 35);
        player.WaitUntil(() => mower.m_anim.GetDirection() < HelpWeedingScene.k_rowAngle + 23);
        player.Tap(mower);
        int Standing() => mower.m_landglassRootGameObject.GetAllBelow<Collider>().Count;
        // Seeing fewer than four colliders proves that the run has begun and cut something.
        // Without this, the wait for the mower to stop could be met before it had started.
        player.WaitUntil(() => Standing() < 4);
        player.WaitUntil(() => !mower.m_weederRunning);
        Assert.Equal(4, Standing());
        Walkthrough.Of("HelpWeeding").Play(player);
    }

    [Fact]
    public void ThePulleyIgnoresFourTapsAndALowRopeCannotBeCut()
    {
        using var player = Open<GameLevel_HelpTheBoy>(out var level);
        var pulley = level.m_pulley;
        var start = pulley.GetLineEndPoint();
        player.TapQuickly(pulley.m_pulleyTap, 4);
        player.Wait(1);
        Assert.Equal(start, pulley.GetLineEndPoint());

        player.TapQuickly(pulley.m_pulleyTap, 12);
        // Swipes across at height 7 while the rope hangs low. The pulley still reaching its end
        // afterwards shows that the stroke did not cut it.
        player.Stroke(0.3f, new Vector2(3.3f, 7), new Vector2(0.5f, 7));
        player.WaitUntil(() => pulley.m_isReached);
    }

    [Fact]
    public void LuringTheBearEarnsNoWrongMark()
    {
        using var player = Open<GameLevel_FindGreedyBear>(out _);
        var marks = Marks();
        Walkthrough.Of("FindGreedyBear").Play(player);
        Assert.Equal([true], marks);
    }

    [Fact]
    public void ATouchMakesTheBeeWaitAgainAndOnlyHerFlowerCounts()
    {
        using var player = Open<GameLevel_FindDifferenceFlower>(out var level);
        player.Wait(4);
        player.Tap(new Vector2(0, 9.5f));
        // Four seconds before the touch and 5.5 after it make 9.5 without a bee, so the touch must
        // have started her wait afresh.
        Assert.False(player.Sees(() => level.m_bee.Node.IsActive, within: 5.5f));

        player.WaitUntil(() => level.m_bee.m_isReached);
        var marks = Marks();
        // Taps the flowers from the farthest to the nearest, so hers comes last: five wrong marks,
        // then the right one. ToList fixes that order before the first tap.
        level.m_flowers.OrderByDescending(flower => flower.PivotDistanceTo(level.m_bee)).ToList().ForEach(player.Tap);
        Assert.Equal([false, false, false, false, false, true], marks);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-7)]
    public void TheSunSetsOnEitherSideWithoutAWrongMark(float by)
    {
        using var player = Open<GameLevel_HitMouse>(out var level);
        var marks = Marks();
        player.DragBy(level.m_sunItem, new Vector2(by, 0));
        player.WaitUntil(() => level.m_mouseItem.Node.IsActive, patience: 4);
        Assert.Empty(marks);
    }

    [Fact]
    public void TheThirdGuestToSeeTheMirrorHasTheHeartHoweverOftenOthersLook()
    {
        using var player = Open<GameLevel_WhichOneIsBeauty>(out var level);
        // Guest 3 looks twice, yet the second look takes no new place. First looks come in the
        // order 3, 1, 0, 2, and a guest's face index is its place in that order from zero, so
        // guests 0 to 3 end with 2, 1, 3 and 0.
        foreach (var guest in new[] { 3, 3, 1, 0, 2 })
        {
            player.Drag(level.m_mirrorItem, level.m_beautys[guest]);
            player.Wait(0.3f);
        }

        Assert.Equal([2, 1, 3, 0], level.m_beautys.Select(guest => guest.GetFaceIndex()));
    }

    /// <summary>
    /// Returns the same list that the handler keeps filling, with true for a right mark and false
    /// for a wrong one. Marks shown before the call are missed, so call it just before the input
    /// under test and read it afterwards.
    /// </summary>
    static List<bool> Marks()
    {
        List<bool> marks = [];
        NQ_PopupSystem.Instance.m_onMarkShownEvent += marks.Add;
        return marks;
    }
}
