/*
 * Gesture moves through these states and counts only Began and Executing as under way.
 */
namespace Quovanel.Engine;

public enum GestureState
{
    Possible,
    Began,
    Executing,
    Ended,
    EndPending,
    Failed,
}
