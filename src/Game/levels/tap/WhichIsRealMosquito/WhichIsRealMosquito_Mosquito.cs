/*
 * Plays its swelling clip on request and counts as big only when the clip's time is up.
 */
namespace Morlo.NoggleNS.WhichIsRealMosquitoNS;

public sealed class WhichIsRealMosquito_Mosquito : NQ_LevelItem
{
    public const float k_swellSeconds = 0.5f;

    public bool m_isRealMosquito;

    public bool m_isBig { get; private set; }

    /// <summary>
    /// The scene must have added the gesture to this node, and likewise the Animator below.
    /// </summary>
    public MorloGestureEvent_LongPress m_longPress => Node.Get<MorloGestureEvent_LongPress>()!;

    Animator m_animator => Node.Get<Animator>()!;

    public void TurnBig() => Run(TurnCoroutine());

    IEnumerable<Wait> TurnCoroutine()
    {
        yield return Wait.Frame;
        m_animator.Play("TurnBig");
        yield return Wait.Seconds(k_swellSeconds);
        m_isBig = true;
    }
}
