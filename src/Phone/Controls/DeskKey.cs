namespace Quovanel.Phone;

/// <summary>The keys of the player's keyboard that mean something.</summary>
public enum DeskKey
{
    Left,
    Right,
    Up,
    Down,
    X,
    C,
    Escape,
    W,
    A,
    S,
    D,
    Space,
    Shift,
    Ctrl,
}
