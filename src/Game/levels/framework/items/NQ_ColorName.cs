/*
 * Names the colours that NQ_ColorPalette looks up; None, being zero, is what an unset field holds.
 */
namespace Morlo.NoggleNS;

public static class NQ_ColorName
{
    public enum ColorName
    {
        None,
        Red,
        Orange,
        Yellow,
        Green,
        Blue,
        Indigo,
        Violet,
    }
}
