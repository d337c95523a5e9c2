/*
 * Opens each household level, reaches its awkward situation by gestures or by setting the state
 * directly, and reads the result from the level's controller or items. Positions are often noted
 * before the first gesture, because the items move during the test. Where time matters, the waits
 * let an animation or a return flight end before the next check, so shortening them changes what
 * is tested.
 */
using Morlo.NoggleNS;
using Morlo.NoggleNS.CookingSteakNS;
using Morlo.NoggleNS.SliceCakeNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

/// <summary>Mishaps and second ways in the cooking, packing and tidying games, which their walkthroughs never meet.</summary>
public sealed class HouseholdGameTests
{
    static bool IsWon => NoggleGameManager.Instance.m_isWon;

    /// <summary>
    /// A side flipped at 0.69 drops by 0.48 to 0.21, a side at 0.2 ends at 0 and not below, and one
    /// at 0.75 keeps its value. The limit for keeping it therefore lies above 0.69 and no higher
    /// than 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.69f, 0.21f)]
    [InlineData(0.75f, 0.75f)]
    public void ASideFlippedTooEarlyCools(float cooked, float kept)
    {
        using var player = LevelRunTests.Open("CookingSteak");
        var steak = player.Find<CookingSteak_Controller>().m_steak;
        steak.SetCookState(cooked);
        steak.FlipSteak();
        Assert.Equal(0, steak.GetCurrentCookState());
        // The first flip brings up the raw side, hence the 0 above. Only a second flip shows the
        // cooked side again, where the loss can be read.
        steak.FlipSteak();
        Assert.Equal(kept, steak.GetCurrentCookState());
    }

    [Fact]
    public void ABurntSteakStartsRawWithTheStoveOff()
    {
        using var player = LevelRunTests.Open("CookingSteak");
        var level = player.Find<GameLevel_CookingSteak>();
        var stove = level.m_controller;
        player.Drag(level.m_potItem, stove.m_potTransform);
        player.Drag(level.m_steakItem, stove.m_steak);
        player.Tap(stove.m_switchButton);
        player.WaitUntil(stove.m_steak.IsScorched);
        player.Wait(3);
        // Three seconds after scorching the bar is still at 0, so nothing is cooking. The tap that
        // follows makes it rise, which proves that the switch was really off; had it been on, the
        // tap would have turned it off.
        Assert.Equal(0, stove.m_progressBar.m_value);
        player.Tap(stove.m_switchButton);
        Assert.True(stove.m_progressBar.m_value > 0);
    }

    [Fact]
    public void MoneyFliesHomeUnlessTheBoyGetsItAll()
    {
        using var player = LevelRunTests.Open("CollectMoney");
        var game = player.Find<GameLevel_CollectMoney>().m_controller;
        // The places are noted before any note moves, so both strokes run through the notes' home
        // positions.
        var (boy, notes) = (game.m_boyItem.Position, game.m_moneylist.Select(note => note.Position).ToArray());
        // This stroke gathers the notes without going to the boy, so all of them must be back at
        // rest half a second later. The second stroke starts at the boy and passes every note, and
        // that counts as collected.
        player.Stroke(0.4f, notes[0], notes[1..]);
        player.Wait(0.5f);
        Assert.All(game.m_moneylist, note => Assert.True(NoggleGameLevel.IsItemIdle(note)));
        player.Stroke(0.4f, boy, notes);
        Assert.True(game.m_isAllCollected);
    }

    [Fact]
    public void LuggageBlushesOnlyWhileItTouchesSomethingInTheCase()
    {
        using var player = LevelRunTests.Open("CollectYourLuggage");
        var items = player.Find<GameLevel_CollectYourLuggage>().m_controller.m_items;
        // Any tint but white counts as a blush. The names come in the order of the level's item
        // list, which the expected lists below must follow.
        string[] Blushing() => [.. items.Where(item => item.m_mainRenderer.Color != Color.White).Select(item => item.Node.Name)];

        player.Drag(player.Find("camera"), new Vector2(1.2f, 6.7f));
        Assert.Equal(["camera", "cactus"], Blushing());
        // At this second place the camera touches something else, so it still blushes while the
        // cactus, no longer touched, turns white again.
        player.Drag(player.Find("camera"), new Vector2(-3, 6.7f));
        Assert.Equal(["camera"], Blushing());
        player.Drag(player.Find("camera"), player.Find("towel"));
        Assert.Empty(Blushing());
    }

    [Fact]
    public void NoLuggageIsLostUnderTheButtonAndTheBanner()
    {
        using var player = LevelRunTests.Open("CollectYourLuggage");
        foreach (var item in player.Find<GameLevel_CollectYourLuggage>().m_controller.m_items)
        {
            // The grip lies 0.3 below the item's top edge, so an item two units tall is held at
            // 0.7 above its centre. This upper part is what can still be caught when the item has
            // been pushed far down.
            var grip = new Vector2(-0.3f, item.Node.Size.Y / 2 - 0.3f);
            var home = item.Position;
            player.Stroke(0.4f, home + grip, new Vector2(9, -5));
            // The second stroke starts from where the item really stopped, not from where the
            // finger went, so it fails if the item ended somewhere the finger can't take hold of
            // it.
            player.Stroke(0.4f, item.Position + grip, home + grip);
            Assert.True(Vector2.Distance(home, item.Position) < 0.1f, $"{item} is lost");
        }
    }

    [Theory]
    [InlineData(0.45f, true)]
    [InlineData(0.65f, false)]
    public void TheLastCandleMayBeHalfASecondLate(float late, bool wins)
    {
        using var player = LevelRunTests.Open("BurnAllCandleAtSameTime");
        foreach (var (index, candle) in player.Find<GameLevel_BurnAllCandleAtSameTime>().m_candles.Index())
        {
            // The mask's height is set to burn speed times seconds: 1 second for the other candles
            // and 1.45 or 1.65 for the first. All are lit in the same frame, so the lateness is
            // exactly the row's value, and the limit lies between 0.45 and 0.65 seconds.
            candle.m_maskMoveTransform.At(0, candle.m_burnSpeed * (index == 0 ? 1 + late : 1));
            candle.StartBurn();
        }

        player.Wait(3);
        Assert.Equal(wins, IsWon);
    }

    [Fact]
    public void ACutCountsByItsLineAndNotTwiceTheSameWay()
    {
        using var player = LevelRunTests.Open("SliceCake");
        var cake = player.Find<SliceCake_Cake>();
        // This stroke passes above the cake and must leave it whole.
        player.Stroke(0.4f, new(-3, 8), new Vector2(3, 8));
        Assert.True(cake.m_fullStateGameObject.IsActive);
        player.Stroke(0.4f, new(-4, 2), new Vector2(-2.2f, 2));
        player.Stroke(0.4f, new(-2, 2), new Vector2(2, 2));
        // Two strokes have now gone rightwards along the same line, yet the cake shows only its
        // first cut. The leftward stroke below, on that same line, is accepted as the next one and
        // separates the pieces.
        Assert.True(cake.m_cut1StateGameObject.IsActive);
        player.Stroke(0.4f, new(2, 2), new Vector2(-2, 2));
        Assert.All(cake.m_pieceItems, piece => Assert.True(piece.Node.IsActive));
    }

    [Fact]
    public void TheDurianSurvivesABareHandAndFallsWhenTheKnifeArrives()
    {
        using var player = LevelRunTests.Open("SplitDurianWithKarat");
        var level = player.Find<GameLevel_SplitDurianWithKarat>();
        player.DragBy(level.m_durianItem, new Vector2(0, 3));
        // Lifting the durian makes it the current item; it is then put back, so the round of drops
        // below starts with the durian in its place.
        Assert.Same(level.m_durianItem, level.m_karat.m_currentItem);
        player.Wait(0.3f);
        player.DragBy(level.m_durianItem, new Vector2(0, -3));
        // The durian goes last, so it is the item lying on the target when the knife arrives. The
        // win must then come without dropping the durian again.
        foreach (var item in new[] { level.m_block2Item, level.m_block1Item, level.m_durianItem })
        {
            player.Drag(item, level.m_karat.m_dropTargetTransform);
            player.Wait(2.6f);
        }

        Assert.True(level.m_durianItem.Node.IsActive);
        player.Drag(level.m_knifeItem, level.m_karat);
        Assert.True(player.Sees(() => IsWon, within: 4));
    }

    [Fact]
    public void WrongChecksGoRoundThreeScrambles()
    {
        using var player = LevelRunTests.Open("ReorderPicture");
        var album = player.Find<GameLevel_ReorderPicture>().m_controller;
        List<string> deals = [];
        while (deals.Count < 4)
        {
            // The order is noted before each check, so the first entry is the opening deal. Three
            // different deals with the fourth equal to the first mean a fixed cycle: A, B, C, A.
            deals.Add(string.Concat(album.m_pictures.Select(card => card.m_order)));
            player.Tap(album.m_checkButton);
            player.Wait(1);
        }

        Assert.Equal(3, deals.Distinct().Count());
        Assert.Equal(deals[0], deals[3]);
    }

    [Theory]
    [InlineData("ProcessingCircuit")]
    [InlineData("TakeExercise")]
    public void ItCanStillBeWonAfterTimeRunsOut(string key)
    {
        using var player = LevelRunTests.Open(key);
        List<bool> marks = [];
        NQ_PopupSystem.Instance.m_onMarkShownEvent += marks.Add;
        // The exercise level's clock needs its start button; the other level is simply left
        // waiting.
        if (NoggleGameLevel.Instance is GameLevel_TakeExercise gym)
            player.Tap(gym.m_controller.m_startButton);
        player.WaitUntil(() => marks.Count > 0, patience: 40);
        player.Wait(1.2f);
        Walkthrough.Of(key).Play(player);
        // Exactly one failure and then one success: running out of time is marked once, and the
        // later win is still accepted.
        Assert.Equal([false, true], marks);
    }
}
