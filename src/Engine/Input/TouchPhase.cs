/*
 * Stages of a touch; Ended and Cancelled both count as lifted.
 */
namespace Quovanel.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
