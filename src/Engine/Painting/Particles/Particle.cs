/*
 * Holds one particle's state, aged and moved in place by reference.
 */
namespace Quovanel.Engine;

struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Angle;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
    public Color Color;
    /// <summary>
    /// When null, the shape is painted instead.
    /// </summary>
    public Picture? Picture;
}
