/*
 * Switches the prisoner between his idle and digging nodes, and while he digs counts strokes for
 * the level to collect with TakeStrokes. RequestIdle lets BreakCoroutine end by itself, while
 * ShowIdleState cuts it off at once. Either way SetBreaking clears the request and the count, so
 * strokes not yet taken are lost.
 */
namespace Morlo.NoggleNS.PrisonBreakNS;

public sealed class PrisonBreak_Prisoner : Component
{
    public required Node m_idleStateGameObject, m_breakStateGameObject;
    public required Image m_breakSpriteRenderer;
    public required Picture[] m_breakSprites;

    /// <summary>Seconds to a stroke.</summary>
    public float m_delayPerBreak = 0.3f;

    int m_breakCount;
    bool m_requestIdle;

    public bool IsBreaking => m_breakStateGameObject.IsActive;

    /// <summary>The strokes made since the last asking.</summary>
    public int TakeStrokes()
    {
        var strokes = m_breakCount;
        m_breakCount = 0;
        return strokes;
    }

    public void ShowIdleState() => SetBreaking(false);

    public void ShowBreakState()
    {
        SetBreaking(true);
        Run(BreakCoroutine(), nameof(BreakCoroutine));
    }

    public void RequestIdle() => m_requestIdle = true;

    /// <summary>He freezes in the act.</summary>
    public void StopAnimation() => Stop(nameof(BreakCoroutine));

    protected override void OnStart() => ShowIdleState();

    void SetBreaking(bool isBreaking)
    {
        StopAnimation();
        (m_requestIdle, m_breakCount) = (false, 0);
        m_idleStateGameObject.SetActive(!isBreaking);
        m_breakStateGameObject.SetActive(isBreaking);
    }

    IEnumerable<Wait> BreakCoroutine()
    {
        // The first stroke falls at once, without a delay, and shows sprite 1; with two sprites
        // the next shows 0.
        for (var frame = 1; !m_requestIdle; frame++)
        {
            m_breakCount++;
            m_breakSpriteRenderer.Picture = m_breakSprites[frame % m_breakSprites.Length];
            Sounds.Crack.Play();
            // Watches for the request during the delay too, so that he needn't finish a stroke
            // before he stops.
            for (var waited = 0f; waited < m_delayPerBreak && !m_requestIdle; waited += Clock.Delta)
                yield return Wait.Frame;
        }

        yield return Wait.Frame;
        ShowIdleState();
    }
}
