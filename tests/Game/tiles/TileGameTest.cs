using Morlo.KlotskiNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Game.Tiles;

/// <summary>A game that has just been started on the smallest board.</summary>
public abstract class TileGameTest : IDisposable
{
    protected const string InOrder = "1 2 3 4 5 6 7 8 0", OneMoveLeft = "1 2 3 4 5 6 7 0 8";

    protected readonly Playtester player = new();

    protected TileGameTest()
    {
        player.GoToBoard(KlotskiLevelName.LevelName.L_3x3);
        player.StartTiles();
    }

    protected static Klotski Game => Klotski.Instance;

    protected static string Numbers => string.Join(' ', Game.m_board.ReadMap().Cast<int>());

    public void Dispose()
    {
        player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Deal(string numbers)
    {
        Game.m_boardSystem.SpawnPieces(Maps.Parse(numbers));
        player.Wait(0.5f);
    }

    protected void TapCell(int x, int y) => player.TapQuickly(TilePlay.PointOf(new Cell(x, y)), 1);

    /// <summary>Fingers that all land in one frame. They go straight to the engine: the phone would space them out.</summary>
    protected void TapTogether(params Vector2[] points)
    {
        foreach (var (finger, point) in points.Index())
            player.Phone.Runtime.Touch(finger, TouchPhase.Began, Screen.ToPixels(point));
        foreach (var (finger, point) in points.Index())
            player.Phone.Runtime.Touch(finger, TouchPhase.Ended, Screen.ToPixels(point));
        player.Wait(0.2f);
    }
}
