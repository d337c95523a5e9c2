/*
 * Plays the sliding tiles twice, each time with a new player, and pictures the screens on the way.
 * The first game goes from the hub through the tutorial and a pause to a win on the 3 by 3 board.
 * The second prepares unlocked boards and records, then takes the 8 by 8 board through the panel
 * for getting keys and automatic play to its win. Both press start by hand instead of using the
 * shared step, because that would tap the tutorial away before its picture.
 */
using Morlo.KlotskiNS;
using static Morlo.KlotskiNS.KlotskiLevelName;

namespace Quovanel.Playtest;

public sealed class TilesTour : Tour
{
    protected override void Walk()
    {
        FirstGame();
        LastBoard();
    }

    void FirstGame()
    {
        using var player = new Playtester(Setup);
        player.OpenHub();
        Shoot(player, "tiles-hub");
        player.OpenBoardList();
        Shoot(player, "tiles-boards");
        player.ChooseBoard(LevelName.L_3x3);
        Shoot(player, "tiles-start");
        player.Tap("Klotski_Start");
        player.Wait(3.2f);
        Shoot(player, "tiles-tutorial");
        player.Tap("Klotski_GotIt");
        // Stops partway so that the pause is pictured over a game in progress; the call after
        // resuming has no limit and plans anew from the board as left.
        player.SlideTiles(atMost: 20);
        player.Wait(0.4f);
        Shoot(player, "tiles-playing");
        player.Tap("pause");
        player.WaitForPanel<Klotski_PausePanel>();
        Shoot(player, "tiles-pause");
        player.Tap("Klotski_Resume");
        player.Wait(0.3f);
        player.SlideTiles();
        player.WaitForPanel<Klotski_WinPanel>();
        Shoot(player, "tiles-win");
    }

    void LastBoard()
    {
        using var player = new Playtester(Setup);
        // Unlocked before the hub opens, so that the list is already complete when it is pictured.
        foreach (var name in KlotskiLevelManager.s_levelUnlockOrderList)
            KlotskiLevelManager.Instance.SetLevelUnlock(name);
        // Fills the record list with results that get better each time: 1500 and 1460, then 1417
        // and 1389, and so on.
        for (var game = 0; game < KlotskiLevelManager.MaxRecords; game++)
            KlotskiLevelManager.Instance.AddRecord(LevelName.L_8x8, time: 1500 - 83 * game, step: 1460 - 71 * game);
        player.OpenHub();
        player.OpenBoardList();
        Shoot(player, "tiles-boards-unlocked");
        player.ChooseBoard(LevelName.L_8x8);
        player.Tap("Klotski_Start");
        // Relies on the tutorial coming up in this player's first game; if it did not, the wait
        // could not be met.
        player.WaitUntil(() => Klotski.Instance.m_firstPlayTutorial.m_startButton.IsRunning);
        player.Wait(0.4f);
        Shoot(player, "tiles-tutorial-8x8");
        player.Tap("Klotski_GotIt");
        player.WaitUntil(() => Klotski.Instance.m_stateGameIsStarted);
        player.SlideTiles(atMost: 500);
        // Takes away as many keys as there are, leaving none, so that asking for automatic play
        // leads to the panel for getting one.
        Player.Instance.m_keyGameItem.AddCountAndNotify(-Player.Instance.m_keyGameItem.GetCount());
        Shoot(player, "tiles-8x8");
        player.Tap("Klotski_Auto");
        player.WaitForPanel<Klotski_GetKeyPanel>();
        Shoot(player, "tiles-get-key");
        player.Tap("Video");
        player.Wait(6);
        player.Dismiss();
        // Automatic play is confirmed by the board's own state before the picture, not by the time
        // that has passed.
        player.WaitUntil(() => Klotski.Instance.m_boardSystem.m_isAutoMode);
        Shoot(player, "tiles-auto");
        player.Tap("Klotski_Cancel");
        // Automatic play may have moved tiles before it was cancelled, so the plan starts from the
        // board as it is now.
        player.SlideTiles();
        player.WaitForPanel<Klotski_WinPanel>();
        player.Wait(3);
        Shoot(player, "tiles-win-last");
    }
}
