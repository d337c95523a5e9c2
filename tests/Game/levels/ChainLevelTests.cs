/*
 * Plays levels through a simulated player, takes their steps out of order or spoils one on
 * purpose, then checks the state the level falls back to. Open starts the level named by its type
 * argument and stores the player in a field, so a test calls it before touching the player, and
 * Dispose ends that player. Several tests finish by replaying the level's walkthrough from the
 * spoiled state: that replay is the proof that the mistake has not made the level unwinnable.
 */
using Morlo.NoggleNS;
using Morlo.NoggleNS.FindDiamondNS;
using Quovanel.Phone;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

/// <summary>Levels of several steps, taken in the wrong order or tried again after a failure.</summary>
public sealed class ChainLevelTests : IDisposable
{
    /// <summary>
    /// Null until Open has run. Dispose dereferences it as well, so a test that never opened a
    /// level would fail there too.
    /// </summary>
    Playtester player = null!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ThePanTakesASecondEggOnlyOnceTheBadOneIsOnTheDishAndNeverAThird()
    {
        var level = Open<GameLevel_FindDiamond>();
        var eggs = level.m_eggController;
        var all = eggs.Node.GetAllBelow<FindDiamond_Egg>();
        Assert.Equal([true, false], [Breaks(0), Breaks(1)]);
        player.Drag(eggs.m_badEggItem, level.m_diskRectTransform);
        Assert.Equal([true, false], [Breaks(1), Breaks(2)]);

        // Each call changes the level, so the order inside the lists above matters: egg 0 breaks
        // and keeps egg 1 whole, then, with the bad egg on the dish, egg 1 breaks and egg 2 stays
        // whole. The second of waiting gives the egg time to crack before it is read.
        bool Breaks(int egg)
        {
            player.Drag(all[egg], eggs.m_panDropRectTransform);
            player.Wait(1);
            return all[egg].IsBroken;
        }
    }

    [Fact]
    public void TheBadEggCannotBuryASunThatWasLeftOnTheDish()
    {
        var level = Open<GameLevel_FindDiamond>();
        player.Drag(level.m_sunItem, level.m_diskRectTransform);
        player.Drag(player.Find("Egg"), level.m_eggController.m_panDropRectTransform);
        player.Wait(1);
        player.Drag(level.m_eggController.m_badEggItem, level.m_diskRectTransform);
        player.Wait(0.5f);
        Walkthrough.Of("FindDiamond").Play(player);
    }

    [Fact]
    public void ASwatchStopsAtTheEdgeOfTheView()
    {
        var controller = Open<GameLevel_FindMissingColor>().m_controller;
        var swatch = controller.m_colorItems.MaxBy(item => item.Position.X)!;
        var view = controller.m_viewRectTransform.Bounds;
        player.Grab(swatch);
        // The target lies just 0.1 inside the lower corner, so a swatch following the pointer
        // freely would hang over both edges. Its own corner has to meet the view's corner instead,
        // which checks the two axes in one distance.
        player.Carry(view.Min + new Vector2(0.1f));
        Assert.InRange(Vector2.Distance(view.Min, swatch.Node.Bounds.Min), 0, 0.01f);
    }

    [Fact]
    public void TheGlassesRideOnTheDogAndComeHomeWithHim()
    {
        var level = Open<GameLevel_FindFly>();
        var home = level.m_glassesItem.Position;
        // A point one unit below the dog's position, used as the place to grab, so the glasses are
        // moved without being touched themselves.
        var newspaper = level.m_dogWithGlasses.m_dogItem.Position - Vector2.UnitY;
        player.Grab(newspaper);
        player.Carry(newspaper - new Vector2(4, 0));
        Assert.Equal(home.X - 4, level.m_glassesItem.Position.X, 0.05f);

        player.LetGo();
        player.Wait(1);
        Assert.Equal(home.X, level.m_glassesItem.Position.X, 0.01f);
        Assert.False(level.m_flyItem.Node.IsActive);
    }

    [Fact]
    public void TheCafePansWithTwoFingersToItsEndAndThePowerMayComeFirst()
    {
        var level = Open<GameLevel_MakeCoffee>();
        var (cafe, view) = (level.m_drag.m_targetToDragTransform, NoggleStageManager.Instance.m_cameraBounds);
        var (home, wall) = (cafe.Position, level.m_machine.Node.Center + new Vector2(4.8f, 2.5f));
        player.Stroke(0.6f, wall, wall - new Vector2(6, 2));
        Assert.Equal(home, cafe.Position);

        // The same stroke as before, now with Shift held to stand for the second finger. It asks
        // for 6 to the left and 2 down, but the café stops when its right edge meets the view and
        // after 0.5 down, so the asserts below check the limits and not the stroke's length.
        player.Holding(DeskKey.Shift, () => player.Stroke(0.6f, wall, wall - new Vector2(6, 2)));
        Assert.Equal(view.Max.X, level.m_drag.m_mostRightEdge.Position.X, 0.01f);
        Assert.Equal(home.Y - 0.5f, cafe.Position.Y, 0.01f);

        player.Tap(level.m_powerClick);
        player.Wait(1);
        // Milk offered before the cup is refused and stays active, so the loop below can use it
        // again in the accepted order of cup, powder, milk.
        player.Drag(level.m_milkItem, level.m_machine);
        player.Wait(0.5f);
        Assert.True(level.m_milkItem.Node.IsActive);
        foreach (var item in (NQ_LevelItem[])[level.m_cup, level.m_powderItem, level.m_milkItem])
            player.Drag(item, level.m_machine);
        Assert.True(player.Sees(() => NoggleGameManager.Instance.m_isWon, within: 3));
    }

    [Fact]
    public void ThePowerDoesNotGiveInputBackDuringTheWin()
    {
        var level = Open<GameLevel_MakeCoffee>();
        var wasFree = false;
        // Watching starts at the first mark and then looks at the flag after each step. Because of
        // the |=, a single step with the HUD button enabled is remembered until the end, even if
        // it is disabled again at once.
        NQ_PopupSystem.Instance.m_onMarkShownEvent += _ => player.Stepped += () => wasFree |= !level.m_disableHudButton;
        Walkthrough.Of("MakeCoffee").Play(player);
        Assert.False(wasFree);
    }

    [Fact]
    public void ALeakGivesTheTapeBack()
    {
        var level = Open<GameLevel_FillWithWater>();
        player.Drag(level.m_tape1Item, level.m_bucket);
        player.Drag(level.m_bucket, level.m_tapAreaRectTransform);
        Assert.False(level.m_tape1Item.Node.IsActive);
        // Time for the leak to play out. The tape must then be both visible and idle, since the
        // walkthrough has to drag it again.
        player.Wait(2);
        Assert.True(level.m_tape1Item.Node.IsActive && NoggleGameLevel.IsItemIdle(level.m_tape1Item));
        Assert.False(level.m_bucket.m_tape1StateGameObject.IsActive);
        Walkthrough.Of("FillWithWater").Play(player);
    }

    [Fact]
    public void TheKettleWaitsForTheNoodles()
    {
        var level = Open<GameLevel_MakeNoodle>();
        player.Drag(level.m_kettle, level.m_bowl);
        player.Wait(1);
        Assert.False(level.m_bowl.m_hasWater);
        Walkthrough.Of("MakeNoodle").Play(player);
    }

    [Fact]
    public void TheBullGivesThePailBack()
    {
        var level = Open<GameLevel_SqueezeMilk>();
        player.Drag(level.m_bucketItem, level.m_cattle);
        Assert.False(level.m_cattle.IsIdle);
        player.Wait(2);
        Walkthrough.Of("SqueezeMilk").Play(player);
    }

    /// <summary>
    /// The delay before tying decides the outcome: 0.2 and 3.9 seconds lose the balloon without the
    /// mosquito, 2.4 seconds wakes it. In each case the balloon has to come back before the
    /// walkthrough starts.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(2.4f, true)]
    [InlineData(3.9f, false)]
    public void ABalloonThatIsLostCanBeTriedAgain(float tiedAfter, bool wakesMosquito)
    {
        var party = Open<GameLevel_MakeABigBalloon>().m_controller;
        player.Drag(party.m_balloonItem, party.m_boy);
        player.Wait(tiedAfter);
        player.Drag(party.m_ropeItem, party.m_boy);
        Assert.Equal(wakesMosquito, player.Sees(() => party.m_mosquito.Node.IsActive, within: 2));
        player.WaitUntil(() => party.m_balloonItem.Node.IsActive);
        Walkthrough.Of("MakeABigBalloon").Play(player);
    }

    /// <summary>
    /// The level key is the type name without its prefix, so GameLevel_MakeCoffee opens
    /// "MakeCoffee". A level class named otherwise can't be opened this way.
    /// </summary>
    T Open<T>() where T : NoggleGameLevel => (player = LevelRunTests.Open(typeof(T).Name["GameLevel_".Length..])).Find<T>();
}
