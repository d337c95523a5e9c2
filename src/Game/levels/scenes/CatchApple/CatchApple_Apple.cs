/*
 * Holds one apple that is used again and again: Launch sends it off, a press only sets a flag, and
 * the spawner moves, counts and hides it.
 */
namespace Morlo.NoggleNS.CatchAppleNS;

public sealed class CatchApple_Apple : Component, IPressHandler
{
    public required Image m_image;

    public bool m_isClicked { get; private set; }

    /// <summary>In its parent's units a second.</summary>
    public Vector2 m_velocity { get; private set; }

    public bool IsFalling => m_velocity.Y < 0;

    public void Launch(Vector2 from, Vector2 velocity)
    {
        (Position, m_velocity, m_isClicked) = (from, velocity, false);
        // IsFalling reads the velocity, which must therefore be set first.
        m_image.SetLook(IsFalling ? "falling" : "rising");
        Node.Show();
    }

    public void OnPress(Pointer pointer) => m_isClicked = true;

    public void OnRelease(Pointer pointer) { }
}
