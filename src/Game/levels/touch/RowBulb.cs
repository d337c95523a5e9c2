/*
 * Switches a light at once or with a fade. m_isOn takes the new value immediately, while
 * m_animating stays true until Settle brings both pictures to their final state.
 */
namespace Morlo.NoggleNS;

/// <summary>A light that fades on and off: its lit picture lies over its dark one.</summary>
public abstract class RowBulb : NQ_LevelItem
{
    public required Image m_lightOnSpriteRenderer, m_lightOffSpriteRenderer;

    public bool m_isOn { get; private set; }

    protected bool m_animating { get; private set; }

    public virtual bool IsOn() => m_isOn;

    public void SetState(bool on, bool withAnimation, bool fast = false)
    {
        // A fade still under way must end here, or its own Settle would cut the new one short.
        StopAll();
        m_lightOnSpriteRenderer.KillTweens();
        (m_isOn, m_animating) = (on, withAnimation);
        if (withAnimation)
            Run(SwitchCoroutine(fast ? 0.1f : 0.25f));
        else
            Settle();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Settle();
    }

    IEnumerable<Wait> SwitchCoroutine(float seconds)
    {
        yield return Wait.Frame;
        m_lightOffSpriteRenderer.Show();
        // Fading out starts from whatever is showing, so only fading in begins at transparent.
        if (m_isOn)
            m_lightOnSpriteRenderer.Faded(0).Show();
        yield return m_lightOnSpriteRenderer.FadeTo(m_isOn ? 1 : 0, seconds);
        Settle();
    }

    void Settle()
    {
        // Fading out leaves the lit picture transparent, so its opacity is restored for the next
        // time.
        m_lightOnSpriteRenderer.Faded(1).Node.SetActive(m_isOn);
        m_lightOffSpriteRenderer.Node.SetActive(!m_isOn);
        m_animating = false;
    }
}
