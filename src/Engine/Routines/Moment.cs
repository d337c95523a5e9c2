namespace Quovanel.Engine;

/// <summary>The places in a frame where routines resume.</summary>
enum Moment
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
