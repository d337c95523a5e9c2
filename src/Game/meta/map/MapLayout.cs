namespace Morlo;

/// <summary>
/// Where things lie on a map of so many levels, in design pixels from the middle of its foot. The path swings from side to
/// side in stretches; opposite each bend is a bay with room for a scene, and a last stretch leads in to the summit.
/// </summary>
public sealed class MapLayout(int levelCount)
{
    public const float Width = 1080;
    public const float StretchHeight = 660;

    const int LevelsPerStretch = 4;
    const float Swing = 310;
    const float FirstBendY = 720;
    const float RoomAboveSummit = 900;

    public int LevelCount => levelCount;

    /// <summary>Also the number of bays, and of stretches with the last one.</summary>
    public int BendCount { get; } = Math.Max(1, (levelCount + LevelsPerStretch - 2) / LevelsPerStretch) + 1;

    public Vector2 Summit => new(0, BendY(BendCount));

    public Vector2 Size => new(Width, Summit.Y + RoomAboveSummit);

    public static float BendY(int bend) => FirstBendY + bend * StretchHeight;

    /// <summary>-1 for a bend on the left, 1 for one on the right.</summary>
    public static int SideOf(int bend) => bend % 2 == 0 ? -1 : 1;

    /// <summary>The stretch that passes a height; negative below the first.</summary>
    public static int StretchAt(float y) => (int)MathF.Floor((y - FirstBendY) / StretchHeight);

    /// <summary>The stretch that leaves a bend.</summary>
    public Stretch StretchFrom(int bend) => new(Bend(bend), Bend(bend + 1));

    /// <summary>The levels are spread evenly from the first bend to the last.</summary>
    public Vector2 LevelPosition(int index)
    {
        var stretches = (float)index * (BendCount - 1) / Math.Max(levelCount - 1, 1);
        return StretchFrom((int)stretches).PointAlong(stretches % 1);
    }

    /// <summary>The scenery around a bay. The first band reaches the foot; the one past the last bay is the summit's.</summary>
    public Box Band(int bay) => new(
        new Vector2(-Width / 2, bay == 0 ? 0 : BendY(bay) - StretchHeight / 2),
        new Vector2(Width / 2, bay == BendCount ? Size.Y : BendY(bay) + StretchHeight / 2));

    Vector2 Bend(int bend) => bend < BendCount ? new Vector2(SideOf(bend) * Swing, BendY(bend)) : Summit;
}
