/*
 * Keys the grips in Hand, so each button holds its own fingers.
 */
namespace Quovanel.Phone;

public enum MouseButton
{
    Left,
    Right,
}
