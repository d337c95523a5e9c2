/*
 * Makes a wrong move in a level and checks either the way back from it or the exact limit at which
 * a move counts. Open must come first in each test, because it creates the player that the helpers
 * and Dispose use. Limits are approached from both sides with positions computed from the live
 * objects, while recoveries are often proved by playing the walkthrough on the same, already
 * disturbed level.
 */
using Morlo.NoggleNS;
using Morlo.NoggleNS.FindMaxCompoundNumberNS;
using Morlo.NoggleNS.MakeEquationRightNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

/// <summary>Ways back from a wrong move, and the limits of the tests at the screen's edges.</summary>
public sealed class EdgeAndSlotLevelTests : IDisposable
{
    Playtester player = null!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void AHeldRunnerWaitsAndALostRaceStartsAgain()
    {
        var level = Open<GameLevel_HelpDogWin>();
        var (snail, tortoise) = (level.m_controller.m_animals[1], level.m_controller.m_animals[2]);
        player.DragAndKeep(snail, Vector2.UnitX);
        var held = snail.Position;
        player.Wait(2);
        Assert.Equal(held, snail.Position);

        // Carries the tortoise far ahead so that the race is lost. A second later the animals must
        // be close to their starting places, at most 0.6 away, but at least 0.01 ahead, which
        // shows that they are running again.
        player.DragBy(tortoise, new Vector2(4.5f, 0));
        player.Wait(1);
        Assert.All(level.m_controller.m_animals,
            animal => Assert.InRange(animal.Position.X - animal.m_defaultPosition.X, 0.01f, 0.6f));
        Walkthrough.Of("HelpDogWin").Play(player);
    }

    [Fact]
    public void TheCountdownSkipsItsThreeUntilItIsPutBack()
    {
        var level = Open<GameLevel_LaunchRocket>();
        var shown = "5";
        // Appends the label's text when it differs from the last digit noted, so a digit shown for
        // many steps is written once. The string starts with "5" because that digit is already on
        // show before the first step.
        player.Stepped += () => shown += shown.EndsWith(level.m_countDown.m_label.Text[0]) ? "" : level.m_countDown.m_label.Text;
        player.Tap(level.m_launchButton);
        player.Wait(6);
        Walkthrough.Of("LaunchRocket").Play(player);
        // The first run skips the 3. The walkthrough puts it back, so the second run counts
        // through it.
        Assert.Equal("54210" + "543210", shown);
    }

    [Theory]
    [InlineData(0.365f, false)]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, true)]
    [InlineData(0.65f, false)]
    public void TheMoonMustBeAboutHalfAndLetGo(float visible, bool wins)
    {
        var moon = Open<GameLevel_MakeAHalfCircle>().m_circle;
        // Holds the moon near its left edge, the part that stays in view, so the pointer needn't
        // leave the screen when the moon is pushed out to the right.
        var grip = moon.WorldBox.PointAt(0.1f, 0.5f);
        player.Grab(grip);
        player.Carry(grip + new Vector2(0.3f, 0));
        // The left edge position at which the given share is still inside the right border: for
        // 0.4 it lies four tenths of the moon's width from it. The move is worked out from where
        // the moon is now, so it holds however far the first carry took it.
        var left = Stage.Width / 2 - visible * moon.WorldBox.Width;
        player.Carry(grip + new Vector2(0.3f + left - moon.WorldBox.Min.X, 0));
        AssertWon(false);
        player.LetGo();
        AssertWon(wins);
    }

    [Fact]
    public void TheMatchMustBeStruckInOneStretch()
    {
        var level = Open<GameLevel_LightUpTheCandle>();
        var match = level.m_controller.m_matchInput;
        player.Grab(level.m_matchItem);
        // Two upward strokes of 1.5 are parted by a trip out to x -2. They may not be added
        // together, so the match stays unlit.
        foreach (var (x, y) in new[] { (-3.8f, 1.3f), (-3.8f, 2.8f), (-2, 2.8f), (-3.8f, 2.8f), (-3.8f, 4.3f) })
            player.Carry(new Vector2(x, y));
        Assert.False(match.m_shouldBeFired);
        // Another 0.7, back down without leaving the strip, follows the last 1.5 and lights the
        // match. The length of the unbroken stretch counts, not its direction.
        player.Carry(new Vector2(-3.8f, 3.6f));
        Assert.True(match.m_shouldBeFired);
    }

    [Fact]
    public void TwoBulbsBurnUntilOneIsLeftLyingAbout()
    {
        var level = Open<GameLevel_OpenAllLights>();
        foreach (var holder in level.m_lampHolders)
        {
            // Single throws unless exactly one bulb is dark, so lighting it in one round has to
            // put another out before the next.
            var dark = level.m_bulbs.Single(bulb => !bulb.IsOn());
            player.Tap(holder);
            Assert.True(dark.IsOn());
        }

        player.Drag(level.m_bulbs[0], new Vector2(2, 2));
        player.Tap(level.m_lampHolders[1]);
        Assert.Single(level.m_bulbs, bulb => bulb.IsOn());
        Walkthrough.Of("OpenAllLights").Play(player);
    }

    [Fact]
    public void TilesLeaveTheirSlotsWhenDraggedOutOrCleared()
    {
        var level = Open<GameLevel_MakeEquationRight>();
        var slots = level.m_controller.m_slots;
        // 11, 19 and 0 add up to 30, the value asked for below. The doughnut is the tile with the
        // 0, and with it out of its slot the sum may not be accepted.
        foreach (var (number, slot) in new[] { 11, 19, 0 }.Zip(slots))
            player.Drag(player.Find<MakeEquationRight_Number>(tile => tile.m_number == number), slot);
        player.Wait(0.5f);
        var doughnut = slots[2].m_attachedNumber!;
        player.Drag(doughnut, new Vector2(2, 8));
        player.Tap(level.m_buttonSubmit);
        AssertWon(false);

        // Fills the slots again first, so that the refusal of 30 afterwards is due to the clearing
        // and not to the gap.
        player.Drag(doughnut, slots[2]);
        player.Tap(level.m_buttonClean);
        Assert.False(level.m_controller.IsAnswerRight(30));
        player.Wait(1);
        Walkthrough.Of("MakeEquationRight").Play(player);
    }

    [Fact]
    public void AChocolateDroppedOnAnotherGoesToItsCase()
    {
        var board = Open<GameLevel_FillTheGridWithRightItem>().m_controller;
        var two = board.m_items[0];
        player.Drag(two, board.m_items[1]);
        player.Wait(0.5f);
        Assert.False(two.m_onGrid);
        Assert.InRange(two.PivotDistanceTo(board.m_defaultTransformForEachNumber[1]), 0, 0.01f);
    }

    [Fact]
    public void ClearedCardsCanBeUsedAgain()
    {
        var area = Open<GameLevel_FindMaxCompoundNumber>().m_numberCompound;
        // A card in use has its input disabled. That filter makes the second 0 pick another card
        // instead of the one already laid down.
        foreach (var digit in new[] { 9, 0, 0 })
            player.Drag(player.Find<NumberLevelItem>(card => card.m_number == digit && !card.m_isInputDisabled), area);
        player.Wait(1);
        player.Tap(area.m_buttonSubmit);
        AssertWon(false);
        player.Tap(area.m_buttonClear);
        player.Wait(0.5f);
        Walkthrough.Of("FindMaxCompoundNumber").Play(player);
    }

    T Open<T>() where T : NoggleGameLevel
    {
        player = LevelRunTests.Open(typeof(T).Name["GameLevel_".Length..]);
        return player.Find<T>();
    }

    void AssertWon(bool isWon) => Assert.Equal(isWon, player.Sees(() => NoggleGameManager.Instance.m_isWon, within: 3));
}
