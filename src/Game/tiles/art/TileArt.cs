namespace Morlo.KlotskiNS;

public static class TileArt
{
    /// <summary>How far the tray's picture reaches beyond its cells, in the picture's own pixels.</summary>
    public const float TrayBorder = 76;

    public static readonly Picture Biscuits = Art.Load("tiles/art/biscuits.svg");
    public static readonly Picture Bubble = Art.Load("tiles/art/bubble.svg");
    public static readonly Picture Cocoa = Art.Load("tiles/art/cocoa.svg");
    public static readonly Picture Gap = Art.Load("tiles/art/gap.svg");
    public static readonly Picture Moves = Art.Load("tiles/art/moves.svg");
    public static readonly Picture Notepad = Art.Load("tiles/art/notepad.svg");
    public static readonly Picture Table = Art.Load("tiles/art/table.svg");
    public static readonly Picture Tile = Art.Load("tiles/art/tile.svg");
    public static readonly Picture Tray = Art.Load("tiles/art/tray.svg");

    /// <summary>Light enough for dark digits.</summary>
    public static readonly Color[] Rainbow =
        [.. new uint[] { 0xf8837a, 0xfaa551, 0xffd04d, 0xb9dc66, 0x74cc8c, 0x72c4ee, 0xa9a2f0, 0xf5a0cf }.Select(Color.Hex)];

    /// <summary>Each row has its own colour, so that a stray tile shows where it belongs.</summary>
    public static Color ColorOf(int number, int side) => Rainbow[(number - 1) / side * Rainbow.Length / side];
}
