namespace Morlo.NoggleNS.FindScaredKittenNS;

/// <summary>Counts as found once he is clicked while sitting still. His animator has the states "Move" and "Idle".</summary>
public sealed class FindScaredKitten_Dog : Component, IClickHandler
{
    public bool m_isMoving { get; private set; }

    public bool m_isFounded { get; private set; }

    Animator m_animator => Node.Get<Animator>()!;

    public void WalkTo(Vector2 position)
    {
        m_isMoving = true;
        m_animator.Play("Move");
        Run(WalkCoroutine(position));
    }

    public void OnClick(Pointer pointer) => m_isFounded |= !m_isMoving;

    IEnumerable<Wait> WalkCoroutine(Vector2 position)
    {
        yield return Wait.Frame;
        Node.Scale = new Vector2(-1, 1);
        yield return this.MoveTo(position, 2);
        Node.Scale = Vector2.One;
        m_animator.Play("Idle");
        m_isMoving = false;
    }
}
