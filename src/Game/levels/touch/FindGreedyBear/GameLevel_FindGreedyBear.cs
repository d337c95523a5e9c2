/*
 * Starts the bear's own coroutine and polls m_bearisReveal, which a click sets once the hive is
 * open; drops get no verdict, and taps that reach the level are wrong.
 */
using Morlo.NoggleNS.FindGreedyBearNS;

namespace Morlo.NoggleNS;

/// <summary>One finger holds the bait while another lifts the hive.</summary>
public sealed class GameLevel_FindGreedyBear : DropLevel
{
    public required FindGreedyBear_BearInHive m_bearInHive;

    protected override bool IsSolved => m_bearInHive.m_bearisReveal;

    protected override void SetUp() => m_bearInHive.StartRun();

    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) => null;

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => Wrong(pressWorldPos);
}
