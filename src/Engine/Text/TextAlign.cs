/*
 * Numbers the halves of free space left of a line, so order matters.
 */
namespace Quovanel.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
