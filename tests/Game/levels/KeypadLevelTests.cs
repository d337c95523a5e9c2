/*
 * Pins how number entry is judged: what a wrong answer leaves on the display, when a verdict
 * falls, and what repeated presses do. The tests collect verdicts by subscribing to the popup
 * system's mark event before typing, so the list holds them in order, true for right and false for
 * wrong.
 */
using Morlo.NoggleNS;
using Morlo.NoggleNS.EnterThePasswordOfThisBookNS;
using NumpadNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class KeypadLevelTests
{
    /// <summary>
    /// The answer 29 is wrong in both levels, but only GetMaxNumber empties the display; FruitMath
    /// leaves it for the player to clear.
    /// </summary>
    [Theory]
    [InlineData("FruitMath", "29")]
    [InlineData("GetMaxNumber", "")]
    public void AWrongNumberStaysUnlessTheLevelWipesIt(string key, string left)
    {
        using var player = LevelRunTests.Open(key);
        var keypad = player.Find<Numpad>();
        player.Answer(keypad, 29);
        Assert.Equal(left, keypad.m_stringValue);
    }

    [Theory]
    [InlineData("CalculateNumber2", 810, true)]
    [InlineData("HowMany9", 20, false)]
    public void AWrongSubmitInTheFrameOfTheRightOneIsJudgedOnlyWithoutAGuard(string key, int answer, bool judged)
    {
        using var player = LevelRunTests.Open(key);
        var keypad = player.Find<Numpad>();
        var marks = new List<bool>();
        NQ_PopupSystem.Instance.m_onMarkShownEvent += marks.Add;

        // No step runs between the two submits, so both fall in the same frame. Without a guard
        // the wrong one still adds its false mark; with one it is ignored. The final wait requires
        // the first, right answer to win in both cases.
        keypad.SetNumber(answer, notify: false);
        keypad.Submit();
        keypad.SetNumber(answer + 1, notify: false);
        keypad.Submit();

        Assert.Equal(judged ? [false] : [], marks);
        player.WaitUntil(() => NoggleGameManager.Instance.m_isWon);
    }

    [Fact]
    public void ThePasswordIsJudgedAtItsFourthDigitAndSubmittingKeepsTheDigits()
    {
        using var player = LevelRunTests.Open("GuessPassword");
        var level = player.Find<GameLevel_GuessPassword>();
        var marks = new List<bool>();
        NQ_PopupSystem.Instance.m_onMarkShownEvent += marks.Add;
        string Shown() => string.Concat(level.m_numberLabels.Where(label => label.Node.IsActive).Select(label => label.Text));

        player.Type(level.m_input, "086");
        Assert.Empty(marks);
        player.Tap(player.Find<NumpadSubmit>());
        Assert.Equal("086", Shown());
        player.Type(level.m_input, "9");
        Assert.Equal("", Shown());
        player.Type(level.m_input, "8692");
        // The three marks account for the submit with only 086, the wrong 0869 at its fourth
        // digit, and the right 8692. Only the judgement at four digits clears the display.
        Assert.Equal([false, false, true], marks);
    }

    [Fact]
    public void TheDiaryIgnoresPressesWhileItMovesAndShowsOneBookmarkAtATime()
    {
        using var player = LevelRunTests.Open("EnterThePasswoldOfThisBook");
        var app = player.Find<EnterThePasswordOfThisBook_Controller>();
        var labels = player.Find<EnterThePasswordOfThisBook_SideBar>().m_labels;
        int[] Out() => [.. labels.Select(label => label.m_currentLevel)];
        // The half second lets the movement end, so presses in one call compete with the animation
        // while separate calls do not.
        void Press(EnterThePasswordOfThisBook_Part part, int times = 1)
        {
            player.TapQuickly(part.Node.GetBelow<Image>()!.Node.Center, times);
            player.Wait(0.5f);
        }

        // If the second press of the pair counted, the plots would be back at their lower height.
        // The single press that follows does bring them down.
        Press(app.m_function, times: 2);
        Assert.All(app.m_plotBar.m_plots, plot => Assert.Equal(plot.m_levelHeights[1], plot.Node.Size.Y, 0.01f));
        Press(app.m_function);
        Assert.All(app.m_plotBar.m_plots, plot => Assert.Equal(plot.m_levelHeights[0], plot.Node.Size.Y, 0.01f));

        Press(labels[0], times: 2);
        Assert.Equal([1, 0, 0], Out());
        Press(labels[2]);
        Assert.Equal([0, 0, 1], Out());
        Press(labels[2]);
        Assert.Equal([0, 0, 0], Out());
    }
}
