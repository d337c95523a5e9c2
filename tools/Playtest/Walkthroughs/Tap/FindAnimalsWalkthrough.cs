/*
 * Taps all hidden points found; the solution goes on to the cloud and the worm, whose point must
 * be running first.
 */
namespace Quovanel.Playtest;

public sealed class FindAnimalsWalkthrough : Walkthrough<GameLevel_FindAnimals>
{
    protected override void Tempt(Playtester player, GameLevel_FindAnimals level) => TapEverySpot(player);

    protected override void Solve(Playtester player, GameLevel_FindAnimals level)
    {
        TapEverySpot(player);
        player.Tap(level.m_cloudLevelItem);
        var worm = level.m_rainController.m_hiddenPointInWorm;
        player.WaitUntil(() => worm.IsRunning);
        player.Tap(worm);
    }

    static void TapEverySpot(Playtester player)
    {
        // The list is a snapshot, so taps may change the scene during the loop.
        foreach (var spot in Scenes.FindAll<HiddenPoint>().ToList())
            player.Tap(spot);
    }
}
