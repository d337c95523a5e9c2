/*
 * Taps the red, whole balloons of the active stage: Tempt works through one snapshot, while Solve
 * searches again before each of its 17 pops and so follows a change of stage.
 */
using Morlo.NoggleNS.ClickBallonNS;

namespace Quovanel.Playtest;

public sealed class ClickBallonWalkthrough : Walkthrough<GameLevel_ClickBallon>
{
    protected override void Tempt(Playtester player, GameLevel_ClickBallon level)
    {
        foreach (var balloon in RedOnes(level))
            player.Tap(balloon);
    }

    protected override void Solve(Playtester player, GameLevel_ClickBallon level)
    {
        for (var pops = 0; pops < 3 + 7 + 7; pops++)
        {
            player.WaitUntil(() => RedOnes(level).Count > 0);
            player.Tap(RedOnes(level)[0]);
        }
    }

    /// <summary>
    /// First throws if no stage is active.
    /// </summary>
    static List<ClickBallon_Ballon> RedOnes(GameLevel_ClickBallon level) => level.m_controller.m_stageContexts
        .First(stage => stage.rootGameObject.IsActive).ballons.FindAll(balloon => balloon.IsRedAndWhole);
}
