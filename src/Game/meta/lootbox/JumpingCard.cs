namespace Morlo;

/// <summary>Leaps out of the box and hangs in the air, until a card for the board takes its place.</summary>
public sealed class JumpingCard : LootCard
{
    public const string k_jumpName = "Jump";

    public required Animator m_animator;
    public required Node m_rootTransform, m_cardSpriteTransform;
    public required Particles m_particleSystem;

    public event Action<JumpingCard>? m_onJumpCompletedEvent;

    public event Action? m_hintToPopNextCardEvent;

    public void Play() => m_animator.Play(k_jumpName);

    public void HintPopNextCard() => m_hintToPopNextCardEvent?.Invoke();

    public void OnJumpComplete() => Run(CompleteCoroutine());

    IEnumerable<Wait> CompleteCoroutine()
    {
        yield return Wait.Seconds(0.5f);
        m_particleSystem.ScaleTo(0, 0.25f);
        m_cardSpriteTransform.Hide();
        m_onJumpCompletedEvent?.Invoke(this);
        yield return Wait.RealSeconds(0.25f);
        Node.Destroy();
    }
}
