/*
 * Adds to a playtester the steps that lead from a launch to a sliding-tile board and then solve
 * it. The steps build on each other: the hub opens from the map, the board list from the hub, a
 * board from the list, and tiles can slide once the game has started. Solving asks the game's own
 * planner for a list of moves and taps the matching tiles. The board is found through the game's
 * current instance, so its scene must be loaded first.
 */
using Morlo.CheckInNS;
using Morlo.KlotskiNS;
using Morlo.UINS.MoreGameNS;
using Morlo.UINS.MoreGameNS.KlotskiViewNS;
using static Morlo.KlotskiNS.KlotskiLevelName;

namespace Quovanel.Playtest;

/// <summary>The way to the sliding tiles and through a game, all by mouse.</summary>
public static class TilePlay
{
    extension(Playtester player)
    {
        /// <summary>From a launch, by way of the map.</summary>
        public void OpenHub()
        {
            player.WaitForScene();
            // When the launch already ends on the map there is no need to tap for it.
            if (Scenes.Active.Name != GameConfig.Instance.levelSelectionSceneName)
                player.Tap("map");
            player.ArriveOnMap();
            player.Tap("games");
            player.WaitForPanel<MoreGamePanel>();
        }

        public void ArriveOnMap()
        {
            player.WaitForScene(GameConfig.Instance.levelSelectionSceneName);
            // The check-in panel may or may not be up on arrival. If it is, it is closed and given
            // time to go, or it would stand between the pointer and the map.
            if (UIPanel.GetActivePanel<CheckInPanel>() == null)
                return;
            player.Tap(player.WaitForPanel<CheckInPanel>().Node.Find("Close")!);
            player.Wait(0.6f);
        }

        public void OpenBoardList()
        {
            player.Tap(player.Find<MoreGame_Item_Klotski>());
            player.Wait(0.5f);
        }

        public MoreGame_KlotskiView_Item ListedBoard(LevelName name) =>
            player.Find<MoreGame_KlotskiView_Item>(item => item.m_levelName == name);

        // The board list must be open. The instance is read only after the board's scene has come,
        // so it is the one just chosen.
        public Klotski ChooseBoard(LevelName name)
        {
            player.Tap(player.ListedBoard(name));
            player.WaitForScene(Klotski.SceneName);
            return Klotski.Instance;
        }

        /// <summary>From a launch to a board that waits for its start. Boards after the first are unlocked beforehand.</summary>
        public Klotski GoToBoard(LevelName name)
        {
            KlotskiLevelManager.Instance.SetLevelUnlock(name);
            player.OpenHub();
            player.OpenBoardList();
            return player.ChooseBoard(name);
        }

        /// <summary>Presses start, and sits through the tutorial if it comes.</summary>
        public void StartTiles()
        {
            var game = Klotski.Instance;
            var tutorialButton = game.m_firstPlayTutorial.m_startButton;
            player.Tap("Klotski_Start");
            // Either may come first: the game starts at once, or the tutorial shows its button.
            // Waiting for the start alone would hang on the tutorial.
            player.WaitUntil(() => game.m_stateGameIsStarted || tutorialButton.IsRunning);
            if (tutorialButton.IsRunning)
                player.Tap(tutorialButton);
            player.WaitUntil(() => game.m_stateGameIsStarted);
        }

        /// <summary>Taps tile after tile along the planner's solution.</summary>
        /// <returns>How many it tapped.</returns>
        public int SlideTiles(int atMost = int.MaxValue)
        {
            var board = Klotski.Instance.m_board;
            var taps = 0;
            // The plan is made once, from the board as it stands, so a later call simply plans
            // again from where this one stopped. Take and TakeWhile are lazy: the match is tested
            // before each tap, and tapping ends as soon as the board is solved, the plan runs out
            // or the limit is reached.
            foreach (var op in PlanFor(board.ReadMap()).Take(atMost).TakeWhile(_ => !board.IsAllMatch()))
            {
                // Each op is an index into the direction table and picks the neighbour of the gap.
                // The gap moves with every tap, so its position is read anew.
                player.TapQuickly(PointOf(board.EmptyPosition + BoardUtil.s_direction[op]), 1);
                taps++;
            }

            return taps;
        }
    }

    public static Vector2 PointOf(Cell position)
    {
        var board = Klotski.Instance.m_board;
        return board.Node.ToWorld(board.GetGridLocalPositionWithBoardPosition(position));
    }

    /// <summary>
    /// Generate leaves its result in the planner, and each call uses a new one, so no plan carries
    /// over into the next.
    /// </summary>
    public static List<int> PlanFor(int[,] map)
    {
        var planner = new AutoMove();
        planner.Generate(map);
        return planner.m_answerList;
    }
}
