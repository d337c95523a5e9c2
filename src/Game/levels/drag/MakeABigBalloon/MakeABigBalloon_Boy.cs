namespace Morlo.NoggleNS.MakeABigBalloonNS;

public sealed class MakeABigBalloon_Boy : Component
{
    /// <summary>With the states Idle, Blow and Sad.</summary>
    public required Animator m_animator;
    public required Image m_ballonRenderer;
    public required Picture m_bigBalloonSprite;
    public bool m_requestCompleteBlow;

    public Node m_balloonTransform => m_ballonRenderer.Node;

    public bool m_inBlow { get; private set; }

    /// <summary>How the last blow ended.</summary>
    public bool m_isTiedBig { get; private set; }

    public void StartIdle() => Play("Idle");

    public void PlaySad() => Play("Sad");

    /// <summary>Blows until the balloon is tied or his breath runs out, and freezes there.</summary>
    public IEnumerable<Wait> BlowCoroutine()
    {
        (m_inBlow, m_requestCompleteBlow) = (true, false);
        Play("Blow");
        yield return Wait.Frame;
        yield return Wait.Until(() => m_requestCompleteBlow || m_animator.NormalizedTime() >= 1);
        m_isTiedBig = m_requestCompleteBlow && m_ballonRenderer.Picture == m_bigBalloonSprite;
        (m_inBlow, m_animator.Enabled) = (false, false);
    }

    void Play(string state)
    {
        m_animator.Enabled = true;
        m_animator.Play(state);
    }
}
