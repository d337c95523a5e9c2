/*
 * Plays two timed levels with human-like error and expects a win. The candles are lit at a steady
 * but imperfect beat, and the bead is released only once it is seen to have reached the target.
 */
using Morlo.NoggleNS;

namespace Quovanel.Tests.Levels;

/// <summary>The timed levels leave room for a person who reads first and reacts late.</summary>
public sealed class HumanPaceTests
{
    static bool IsWon => NoggleGameManager.Instance.m_isWon;

    /// <summary>
    /// The same gap follows every candle, so an error in the beat adds up from the first candle to
    /// the last.
    /// </summary>
    [Theory]
    [InlineData(1.85f)]
    [InlineData(2.35f)]
    public void TheCandlesForgiveABeatThatIsALittleOff(float gap)
    {
        using var player = LevelRunTests.Open("BurnAllCandleAtSameTime");
        foreach (var candle in player.Find<GameLevel_BurnAllCandleAtSameTime>().m_candles)
        {
            candle.StartBurn();
            player.Wait(gap);
        }

        Assert.True(player.Sees(() => IsWon, within: 3));
    }

    [Fact]
    public void StoppingTheBeadInTheMiddleOfItsGateWins()
    {
        using var player = LevelRunTests.Open("ClickOnTheForthBulb");
        var (level, bead) = (player.Find<GameLevel_ClickOnTheForthBulb>(), player.Find("Bead"));
        player.Tap(level.m_startButton);
        player.Grab(level.m_startButton);
        // Letting go is tied to the bead's position and not to a fixed time, so the release comes
        // in the first step seen at or past the bulb's centre.
        player.Sees(() => bead.Position.X >= level.m_targetBulb.Position.X, within: 4);
        player.LetGo();
        Assert.True(player.Sees(() => IsWon, within: 3));
    }
}
