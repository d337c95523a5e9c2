/*
 * SwipeGesture picks one by the longer axis of travel; a tie counts as vertical.
 */
namespace Quovanel.Engine;

public enum SwipeDirection
{
    Left,
    Right,
    Down,
    Up,
}
