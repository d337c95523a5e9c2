/*
 * Numbers the boards and turns a board's name into the length of its side.
 */
namespace Morlo.KlotskiNS;

public static class KlotskiLevelName
{
    /// <summary>Saved as its number.</summary>
    public enum LevelName
    {
        L_3x3,
        L_4x4,
        L_5x5,
        L_6x6,
        L_7x7,
        L_8x8,
        Custom,
    }

    /// <summary>
    /// L_5x5 is number 2, so 2 + 3 = 5; L_3x3, Custom and unknown numbers give 3.
    /// </summary>
    public static int CellsPerSide(this LevelName name) => name is >= LevelName.L_4x4 and <= LevelName.L_8x8 ? (int)name + 3 : 3;
}
