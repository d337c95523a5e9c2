namespace Morlo;

/// <summary>What there is to see on the map.</summary>
[Lasting]
public static partial class Lands
{
    /// <summary>From the foot up.</summary>
    public static IReadOnlyList<Land> All => field ??= [Meadow, Farm, Forest, Beach, Sea, Town, Desert, Snow, Sky, Space];

    /// <summary>Around the board with the game's name.</summary>
    public static IReadOnlyList<Prop> Foot { get; } =
    [
        new(Landmarks.NameBoard, 0, 170, 300), new(Cast.Bird["happy"], -200, 448, 80, Flipped: true),
        new(Cast.Rabbit["happy"], -60, 70, 150), new(Cast.Flower.Coloured(Palette.Yellow), 60, 85, 95),
        new(Cast.Flower, 130, 60, 85), new(Cast.Mushroom, -180, 70, 60),
    ];

    /// <summary>The glow behind the summit, and what the last of the path runs over.</summary>
    public static IReadOnlyList<Prop> SummitCloud { get; } =
    [
        new(Icons.Burst, 0, -140, 1020), new(Landmarks.CloudBank, -250, -110, 190), new(Landmarks.CloudBank, 250, -110, 190),
        new(Landmarks.CloudBank, 0, -160, 240),
    ];

    /// <summary>From the path's end.</summary>
    public static IReadOnlyList<Prop> Summit { get; } =
    [
        new(Landmarks.Castle, 0, -10, 620), new(Cast.Prince["cheer"], -390, -40, 240), new(Cast.Princess["wave"], 390, -40, 235),
        new(Icons.Sparkle, -380, 480, 80), new(Icons.Sparkle, 400, 400, 64), new(Icons.Sparkle, 290, 600, 48),
    ];
}
