/*
 * Names the keys whose held state and per-frame changes Input tracks.
 */
namespace Quovanel.Engine;

public enum Key
{
    Escape,
    W,
    A,
    S,
    D,
    Space,
}
