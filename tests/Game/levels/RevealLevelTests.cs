/*
 * Each test opens a level through LevelRunTests.Open, takes its parts from the level object, and
 * plays the steps in a wrong or repeated order before or instead of the right one. Results are
 * read from the active state of objects, from positions, or from IsWon watched over a stretch of
 * time. A check that no win comes is often followed by the proper move and a check that it does,
 * so the first cannot pass merely because the level is stuck.
 */
using Morlo.NoggleNS;
using Morlo.NoggleNS.FindItemsNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

/// <summary>Levels in which something must be brought out first: a move made too early, or twice, does no harm.</summary>
public sealed class RevealLevelTests
{
    static bool IsWon => NoggleGameManager.Instance.m_isWon;

    [Fact]
    public void ItRainsOnlyOnceSoTheWormStopsInThePool()
    {
        using var player = LevelRunTests.Open("FindAnimals");
        var level = player.Find<GameLevel_FindAnimals>();
        var worm = level.m_rainController.m_wormGameObject;
        var door = worm.Position.X;
        player.Tap(level.m_cloudLevelItem);
        player.Wait(1.5f);
        player.Tap(level.m_cloudLevelItem);
        player.Wait(5);

        // The worm ends exactly one 0.8 step left of where it began, so the second tap on the
        // cloud added no movement.
        Assert.Equal(door - 0.8f, worm.Position.X, 0.001f);
    }

    [Fact]
    public void ASpotTakesOnlyItsOwnSnackOutOfTheRow()
    {
        using var player = LevelRunTests.Open("FindItems");
        // The row is listed before the taps, so a snack that turns inactive is still in the list
        // to be counted.
        var row = Scenes.FindAll<FindItems_Item>().ToList();
        player.TapQuickly(player.Find<HiddenPoint>(spot => spot.HasTag("cheese")), 2);
        player.Wait(0.5f);

        Assert.Equal(["cheese"], row.Where(item => !item.Node.IsActive).SelectMany(item => item.m_tags));
    }

    [Fact]
    public void TheSwitchNeedsTheBeamAndTheDogMustSitStill()
    {
        using var player = LevelRunTests.Open("FindScaredKitten");
        var level = player.Find<GameLevel_FindScaredKitten>();
        var (torch, home) = (level.m_lightItem, level.m_lightItem.Position);
        // The offset is measured from the light and not from the torch's own centre, so a drag by
        // this much lays the beam on the switch. It still holds after the first drag because the
        // unlit torch returns home.
        var toSwitch = level.m_switchItem.Position - torch.m_lightTransform.Position;
        player.DragBy(torch, toSwitch);
        player.Wait(0.3f);
        Assert.Equal(0, Vector2.Distance(home, torch.Position), 0.01f);

        // Two attempts that must fail: first the torch is lit but its beam is elsewhere, then the
        // beam's place is right but the torch has been put out. Only with both in order does the
        // switch work further down.
        player.Tap(torch);
        player.Tap(level.m_switchItem);
        player.DragBy(torch, toSwitch);
        player.Tap(torch);
        player.Tap(level.m_switchItem);
        Assert.False(level.m_bulbOnGameObject.IsActive);

        player.Tap(torch);
        player.Tap(level.m_switchItem);
        player.Wait(0.7f);
        // This tap comes too soon and must not win, even after four seconds. The second tap, with
        // the dog settled, does.
        player.Tap(level.m_dog);
        Assert.False(player.Sees(() => IsWon, within: 4));
        player.Tap(level.m_dog);
        Assert.True(player.Sees(() => IsWon, within: 2));
    }

    [Theory]
    [InlineData(-4, 0.1f)]
    [InlineData(4, 0.1f)]
    [InlineData(-4, 11)]
    [InlineData(4, 11)]
    public void TheTorchCanBeFetchedFromEveryCorner(float x, float y)
    {
        using var player = LevelRunTests.Open("FindScaredKitten");
        var level = player.Find<GameLevel_FindScaredKitten>();
        player.Tap(level.m_lightItem);
        player.Stroke(0.5f, level.m_lightItem.Position, new Vector2(x, y));
        player.Tap(level.m_lightItem);

        // The first tap lights the torch, so finding it off proves that the second tap still
        // reached it in the corner.
        Assert.False(level.m_lightItem.m_isOn);
    }

    [Fact]
    public void TwoQuickTapsSwitchTheLightOnce()
    {
        using var player = LevelRunTests.Open("WhickPersonIsDarkest");
        var level = player.Find<GameLevel_WhickPersonIsDarkest>();
        // Were both taps obeyed, the second would undo the first; the win after choosing the
        // target shows that just one took effect.
        player.TapQuickly(level.m_swithItem, 2);
        player.Tap(level.m_targetItem);

        Assert.True(player.Sees(() => IsWon, within: 2));
    }

    [Fact]
    public void AnOccupiedRoomClosesAgainAndPlayGoesOn()
    {
        using var player = LevelRunTests.Open("FittingRoom_1");
        var rooms = player.Find<GameLevel_FittingRoom_1>().m_rooms;
        // Keeps the free room's screen point from before any door opens, so the later taps go to
        // the same place whatever the rooms look like by then.
        var freeRoom = player.Aim(rooms[1]);
        player.Tap(rooms[0]);
        Assert.False(rooms[0].m_closeStateGameObject.IsActive);
        // While the occupied room stands open, a tap on the free one is ignored. The same tap wins
        // once that door has closed.
        player.Tap(freeRoom);
        Assert.False(player.Sees(() => IsWon, within: 3));
        Assert.True(rooms[0].m_closeStateGameObject.IsActive);

        player.Tap(freeRoom);
        Assert.True(player.Sees(() => IsWon, within: 2));
    }

    [Fact]
    public void OnlyTapsAfterTheLastCoinBreakTheBank()
    {
        using var player = LevelRunTests.Open("HowManyCoinInPiggyBank");
        var level = player.Find<GameLevel_HowManyCoinInPiggyBank>();
        // Four taps with coins still outside must not be saved up: the bank has to be whole after
        // the last coin, and three new taps then break it.
        player.TapQuickly(level.m_piggyBank, 4);
        player.DragBy(player.Tagged("Coin"), new Vector2(-1, 1));
        player.Wait(0.5f);
        for (var i = 0; i < 3; i++)
            player.Drag(player.Tagged("Coin"), level.m_piggyBankDropEntry);
        player.Wait(0.5f);
        Assert.True(level.m_piggyBank.Node.IsActive);

        player.TapQuickly(level.m_piggyBank, 3);
        player.Wait(1);
        Assert.False(level.m_piggyBank.Node.IsActive);
    }
}
