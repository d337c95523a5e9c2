/*
 * Shows one life as a full heart laid over an empty one, so that fading the full one out uncovers
 * the empty one beneath.
 */
using Morlo;

namespace HeartBarNS;

public sealed class HeartBar_Heart : Component
{
    public required Animator m_animator;

    public bool m_hasHeart { get; private set; } = true;

    public static HeartBar_Heart Build(Node parent)
    {
        var empty = parent.Picture(Icons.Heart["empty"]).Height(80);
        var full = empty.Picture(Icons.Heart["full"]).Filling();
        var animator = empty.Node.Add<Animator>()
            .State("Idle", new Clip(0).Scale(full, (0, 1)).Fade(full, (0, 1)))
            .State("FadeOut", new Clip(0.4f).Scale(full, (0, 1), (0.4f, 1.9f)).Fade(full, (0, 1), (0.4f, 0)));
        return empty.Node.Add(new HeartBar_Heart { m_animator = animator });
    }

    public void SetFull(bool isFull)
    {
        // The flag changes at once, though FadeOut takes 0.4 seconds, so HeartBar's count need not
        // wait.
        m_hasHeart = isFull;
        m_animator.Play(isFull ? "Idle" : "FadeOut");
    }
}
