/*
 * Checks levels won by shaking or turning the phone, or by resting several fingers on it, and the
 * ways in which such input could count wrongly. Each test opens one level, uses the player for the
 * gesture, and watches IsWon or the marks for a few seconds. Fingers left down stay there while
 * others are added, which lets a test build up a hold step by step.
 */
using Morlo;
using Morlo.NoggleNS;
using Morlo.NoggleNS.FindChampagne;

namespace Quovanel.Tests.Levels;

public sealed class ShakeAndHoldTests
{
    static bool IsWon => NoggleGameManager.Instance.m_isWon;

    [Theory]
    [InlineData("FeedPig")]
    [InlineData("SaveWhichOne")]
    public void AShakeUnderAPanelWinsNothingEvenAfterThePanelCloses(string key)
    {
        using var player = LevelRunTests.Open(key);
        player.Tap(NoggleHud.Instance.m_buttonSettings);
        player.WaitForPanel<SettingsPanel>();
        player.Shake();
        player.Back();
        // Five seconds without a win show that the shake was not stored up for when the panel
        // closes. The second shake then proves that the same gesture works with no panel open.
        Assert.False(player.Sees(() => IsWon, within: 5));

        player.Shake();
        Assert.True(player.Sees(() => IsWon, within: 5));
    }

    [Theory]
    [InlineData("FeedPig", "acorn")]
    [InlineData("FindTomCat", "cat")]
    [InlineData("CleanWater", "bucket")]
    public void AThingStillHeldAtTheWinEarnsNoWrongMark(string key, string name)
    {
        using var player = LevelRunTests.Open(key);
        var marks = new List<bool>();
        NQ_PopupSystem.Instance.m_onMarkShownEvent += marks.Add;
        // The thing is kept in hand while the gesture wins the level, so a mark caused by its
        // forced release would appear beside the single true.
        player.DragAndKeep(player.Find(name), new Vector2(-0.5f, 1));
        if (key == "FeedPig")
            player.Shake();
        else
            player.TurnUpsideDown();

        player.WaitUntil(() => IsWon);
        Assert.Equal([true], marks);
    }

    [Fact]
    public void TheOneCherryBottleIsDrawnAnewAtEachRestart()
    {
        using var player = LevelRunTests.Open("FindChampagne");
        var places = new HashSet<float>();
        for (var i = 0; i < 6; i++)
        {
            // Single also checks that exactly one bottle is the bad one in each round; the set
            // then keeps its distinct places.
            places.Add(Assert.Single(Scenes.FindAll<Champagne>(), bottle => bottle.m_isBad).Position.X);
            player.Tap(NoggleHud.Instance.m_buttonRestartLevel);
            player.WaitForScene();
        }

        Assert.True(places.Count > 1);
    }

    [Fact]
    public void LiftingTheStrayFingerWins()
    {
        using var player = LevelRunTests.Open("ClickFood");
        var stray = player.LeaveFinger(player.Find("sponge"));
        foreach (var food in new[] { "cheese", "doughnut", "watermelon" })
            player.LeaveFinger(player.Find(food));
        // The three foods are held but the sponge is too, so the win must wait. Lifting that one
        // finger is enough, with no need to press the foods again.
        Assert.False(player.Sees(() => IsWon, within: 2));

        player.LiftFinger(stray);
        Assert.True(player.Sees(() => IsWon, within: 2));
    }

    [Theory]
    [InlineData("WhichWishYouWant", "bubble")]
    [InlineData("OpenFan", "wire-end")]
    public void AClickBesideARestingFingerDoesNotUndoItsHold(string key, string name)
    {
        using var player = LevelRunTests.Open(key);
        var targets = Scenes.Active.Root.SelfAndDescendants().Where(node => node.Name == name).ToList();
        // Taps where the first finger already rests. The other targets are held afterwards, so the
        // win depends on the first hold outlasting that tap.
        player.Tap(player.LeaveFinger(targets[0]));
        foreach (var target in targets.Skip(1))
            player.LeaveFinger(target);

        Assert.True(player.Sees(() => IsWon, within: 2));
    }
}
