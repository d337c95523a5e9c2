/*
 * Lists directions from None, which is zero, up to LastIndex, here 2, which must follow if one is
 * added after Right.
 */
namespace Morlo.NoggleNS;

public static class NQ_Direction
{
    public const int LastIndex = (int)Direction.Right;

    public enum Direction
    {
        None,
        Left,
        Right,
    }
}
