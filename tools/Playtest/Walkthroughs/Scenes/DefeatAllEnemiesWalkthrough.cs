/*
 * Slides the player's boat under one thing after another. The wrong try passes under up to five
 * enemies, while the solution first stays under the timer until its life is 0 and then clears the
 * enemies.
 */
using Morlo.NoggleNS.DefeatAllEnemiesNS;

namespace Quovanel.Playtest;

public sealed class DefeatAllEnemiesWalkthrough : Walkthrough<GameLevel_DefeatAllEnemies>
{
    protected override void Tempt(Playtester player, GameLevel_DefeatAllEnemies level)
    {
        foreach (var germ in level.m_controller.m_enemies.Take(5))
        {
            SailUnder(player, level, germ);
            player.Wait(1.4f);
        }
    }

    protected override void Solve(Playtester player, GameLevel_DefeatAllEnemies level)
    {
        var controller = level.m_controller;
        SailUnder(player, level, controller.m_timer);
        player.WaitUntil(() => controller.m_timer.m_currentLife == 0);
        // The last living enemy in the list is picked anew each round; null, when none lives, ends
        // the loop.
        while (controller.m_enemies.FindLast(germ => !germ.m_isDied) is { } topmost)
        {
            SailUnder(player, level, topmost);
            player.WaitUntil(() => topmost.m_isDied);
        }
    }

    static void SailUnder(Playtester player, GameLevel_DefeatAllEnemies level, Component thing)
    {
        // The boat has moved since the last call, so its position is read afresh; only X changes.
        var boat = player.Find<DefeatAllEnemies_Player>().Position;
        player.Stroke(0.4f, boat, boat with { X = thing.Position.X });
    }
}
