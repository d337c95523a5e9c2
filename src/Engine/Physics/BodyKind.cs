namespace Quovanel.Engine;

public enum BodyKind
{
    /// <summary>Moved by forces and by what it hits.</summary>
    Dynamic,

    /// <summary>Moves only as it is told, and pushes dynamic bodies aside.</summary>
    Kinematic,

    Static,
}
