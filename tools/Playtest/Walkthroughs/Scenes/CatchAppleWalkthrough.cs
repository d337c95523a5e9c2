/*
 * Starts the level and taps apples as they come into reach: any twelve in Tempt, six falling ones
 * in Solve.
 */
using Morlo.NoggleNS.CatchAppleNS;

namespace Quovanel.Playtest;

public sealed class CatchAppleWalkthrough : Walkthrough<GameLevel_CatchApple>
{
    protected override void Tempt(Playtester player, GameLevel_CatchApple level) => Catch(player, level, 12, _ => true);

    protected override void Solve(Playtester player, GameLevel_CatchApple level) =>
        Catch(player, level, 6, apple => apple.IsFalling);

    static void Catch(Playtester player, GameLevel_CatchApple level, int count, Predicate<CatchApple_Apple> wanted)
    {
        bool IsInReach(CatchApple_Apple apple) => apple.Node.IsActive && apple.Position.Y is > 2 and < 8 && wanted(apple);

        player.Tap(level.m_startButton);
        for (var i = 0; i < count; i++)
        {
            CatchApple_Apple? seen = null;
            // The condition also stores the apple it finds, so seen is set when the wait succeeds
            // and the tap goes to that same apple.
            player.WaitUntil(() => (seen = level.m_appleSpawner.m_apples.Find(IsInReach)) != null);
            player.Tap(seen!);
        }
    }
}
