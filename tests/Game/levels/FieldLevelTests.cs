/*
 * Checks counting levels, most of them answered through a number field, beyond the plain right
 * answer: what a wrong number leaves behind, and what the picture shows during play or after the
 * win. Each test opens its own player, acts through the field or by dragging, then reads the
 * resulting scene. The dot test borrows its list of languages from EveryLevelTests, because there
 * the title's wording is itself part of the puzzle.
 */
using Morlo.NoggleNS;
using Morlo.NoggleNS.CountMatchNS;
using Morlo.NoggleNS.HowManyHairNS;
using Morlo.NoggleNS.HowManyRabitsNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class FieldLevelTests
{
    [Theory]
    [MemberData(nameof(EveryLevelTests.Languages), MemberType = typeof(EveryLevelTests))]
    public void TheOnlyDotOfTheQuestionEndsItAndIsRinged(string language)
    {
        using var player = new Playtester(new Setup { Level = "HowManyBlackDot", Language = language });
        player.WaitForScene();
        var level = player.Find<GameLevel_HowManyBlackDot>();
        var title = NoggleHud.Instance.m_levelTitle.m_titleLabel;
        // The list includes letters that carry dots, such as i, j and ё, besides punctuation. A
        // translation of the title that uses one of them fails here, because the right answer of 1
        // would no longer be true.
        var dot = Assert.Single(title.Characters, laid => ".:;!?…·・。！？：ijёЁ".Contains(laid.Character));
        Assert.Equal(('.', title.Characters[^1]), (dot.Character, dot));

        player.Answer(level.m_input, 1);
        Assert.True(level.m_hlGameObject.IsLive);
        // The ink's centre is given in the title's own space and must be converted before it can
        // be compared with the ring's place in the world.
        Assert.Equal(0, Vector2.Distance(title.Node.ToWorld(dot.Ink.Center), level.m_hlGameObject.Center), 0.01f);
    }

    /// <summary>
    /// The second number is the value the field starts with. A wrong 6 has to bring back that
    /// value, 4 for the slashes, and not simply 0.
    /// </summary>
    [Theory]
    [InlineData("HowManyBlackDot", 0)]
    [InlineData("HowManySlashes", 4)]
    public void AWrongAnswerResetsTheFieldAndTheLevelCanStillBeWon(string key, int start)
    {
        using var player = LevelRunTests.Open(key);
        var field = player.Find<SimpleNumberInput>();
        player.Answer(field, 6);
        player.Wait(0.6f);

        Assert.Equal(start, field.m_value);
        Walkthrough.Of(key).Play(player);
    }

    [Fact]
    public void TwoMatchesAreBlownOutAndTheRestBurn()
    {
        using var player = LevelRunTests.Open("CountMatch");
        Walkthrough.Of("CountMatch").Play(player);

        var states = player.Find<Stage>().Node.GetAllBelow<CountMatch_Match>()
            .CountBy(match => match.Node.Get<Animator>()!.Current()!);
        // Seven matches in all. Counting by animation state also fails if one of them is left in a
        // third state.
        Assert.Equal(new Dictionary<string, int> { ["Extinguish"] = 2, ["BurnOut"] = 5 }, states.ToDictionary());
    }

    [Fact]
    public void TheBoyIsSurprisedOnlyWhileHisWigIsOff()
    {
        using var player = LevelRunTests.Open("HowManyHair");
        var boy = player.Find<HowManyHair_Boy>();
        player.DragBy(boy.m_hairItem, new Vector2(2, -2));
        Assert.True(boy.m_surpriseGameObject.IsLive);

        // The wig is put back 0.15 beside its place, so being near enough must already count as
        // on.
        player.Drag(boy.m_hairItem, boy.m_hairItem.m_defaultPosition + new Vector2(0.15f, 0));
        Assert.False(boy.m_surpriseGameObject.IsLive);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void RabbitsLineUpBySizeAndTheCleanKeyDropsUnlessItWasMoved(bool isKeyMoved, float drop)
    {
        using var player = LevelRunTests.Open("HowManyRabits");
        var level = player.Find<GameLevel_HowManyRabits>();
        var key = level.m_cleanButtonItem;
        player.Answer(level.m_numberInput, 3);
        if (isKeyMoved)
            player.DragBy(key, new Vector2(1, 3));
        player.Tap(key);
        Assert.Equal(0, level.m_numberInput.m_value);

        // Taken after the key was used and perhaps moved, so the difference at the end measures
        // just the fall that follows the win: 1 for an untouched key, 0 for a moved one.
        var before = key.Position;
        player.Answer(level.m_numberInput, 8);
        player.WaitUntil(() => NoggleGameManager.Instance.m_isWon);

        // Reading order: upper row first, then left to right. The bottoms are rounded so that
        // small differences in height within a row don't split it.
        var rabbits = level.Node.GetAllBelow<HowManyRabits_Rabit>()
            .OrderByDescending(rabbit => MathF.Round(rabbit.GetWorldBounds().Min.Y)).ThenBy(rabbit => rabbit.Position.X).ToList();
        Assert.Equal("12345678", string.Concat(rabbits.Select(rabbit => rabbit.m_orderLabel.Text)));
        // OrderBy is stable, so rabbits of equal size can't upset the comparison. It fails only if
        // a larger one stands before a smaller one.
        Assert.Equal(rabbits.OrderBy(rabbit => rabbit.Node.Scale.X), rabbits);
        Assert.All(rabbits, rabbit => Assert.InRange(rabbit.GetWorldBounds().Max.X, -Stage.Width / 2, Stage.Width / 2));
        Assert.Equal(drop, before.Y - key.Position.Y, 0.01f);
    }
}
