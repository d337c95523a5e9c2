/*
 * Builds and runs a single right or wrong mark. Template draws the picture and sets up an animator
 * with a Show and a Hide state, joined by one flag. Show applies the sorting, fires the confetti
 * if there is any, and starts a coroutine that waits, lowers the flag, and destroys the node once
 * the Hide clip has played out.
 */
namespace Morlo.NoggleNS;

/// <summary>One mark: it bounces in, stays a while, shrinks away and destroys itself.</summary>
public sealed class NQ_RightWrongPopup : Component
{
    /// <summary>In the interface's layer: above the HUD and below the panels.</summary>
    public const int k_order = 10;

    const string IsShow = "IsShow";

    public required Animator m_animator;
    public required SortingGroup m_sortingGroup;
    public Particles? m_particleSystem;
    public float m_defaultDuration = 1;

    public static Template<NQ_RightWrongPopup> Template(bool isRight) => new(node =>
    {
        var mark = node.Picture(isRight ? Icons.MarkRight : Icons.MarkWrong).Height(isRight ? 1.7f : 1.5f);
        var show = new Clip(0.45f).Scale(mark, (0, 0.2f), (0.14f, 1.25f), (0.26f, 0.92f), (0.36f, 1));
        // Only the wrong mark also shakes its head: the turns swing from 12 to -10 to 5 degrees
        // and end level at 0.45 s, with the clip.
        if (!isRight)
            show.Turn(mark, (0.1f, 0), (0.18f, 12), (0.28f, -10), (0.38f, 5), (0.45f, 0));
        var animator = node.Add<Animator>()
            .State("Show", show)
            .State("Hide", new Clip(0.16f).Scale(mark, (0, 1), (0.16f, 0)))
            .Transition("Show", "Hide", static animator => !animator.GetBool(IsShow));
        // A lowered flag sends the animator from Show to Hide, so it has to be raised before the
        // animator first runs.
        animator.SetBool(IsShow, true);
        return node.Add(new NQ_RightWrongPopup
        {
            m_animator = animator,
            m_sortingGroup = node.Add(new SortingGroup { Order = k_order }),
            m_particleSystem = isRight ? Confetti(node) : null,
        });
    });

    public void Show(float duration = 0, SortingLayer? sortingLayer = null, int? sortingOrder = null)
    {
        m_sortingGroup.Layer = sortingLayer ?? m_sortingGroup.Layer;
        m_sortingGroup.Order = sortingOrder ?? m_sortingGroup.Order;
        // The burst is placed by the camera's bounds, not at the mark, so it looks the same
        // wherever the mark stands.
        m_particleSystem?.Position = NoggleStageManager.Instance.m_cameraBounds.PointAt(0.5f, 0.6f);
        m_particleSystem?.Play();
        // With -1 no coroutine starts and the mark stays until something else removes its node.
        // With 0 it waits m_defaultDuration, by default 1 s, and then shrinks for 0.16 s.
        if (duration != -1)
            Run(ShowCoroutine(duration == 0 ? m_defaultDuration : duration));
    }

    // Over before the win panel stops game time, so that none of it hangs in the air.
    static Particles Confetti(Node node) => node.Confetti(new Particles
    {
        Burst = 46,
        Lifetime = (0.55f, 0.78f),
        Speed = (5, 15),
        Drag = 2.5f,
        Gravity = 9,
        Size = (0.16f, 0.28f),
    });

    IEnumerable<Wait> ShowCoroutine(float duration)
    {
        yield return Wait.Seconds(duration);
        m_animator.SetBool(IsShow, false);
        // These frames give the animator time to pass into Hide. Without them the finished Show
        // clip could already read as 1 below, and the mark would vanish without shrinking.
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Until(() => m_animator.NormalizedTime() >= 1);
        Node.Destroy();
    }
}
