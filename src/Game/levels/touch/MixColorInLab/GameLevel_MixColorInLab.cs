using Morlo.NoggleNS.MixColorInLabNS;

namespace Morlo.NoggleNS;

/// <summary>Shaking mixes the colours, if a finger keeps the stopper in.</summary>
public sealed class GameLevel_MixColorInLab : ShakeLevel
{
    const float k_holdSeconds = 0.5f;

    public required MixColorInLab_Bottle m_bottle;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (true)
        {
            // Counting starts afresh each time, so that shaking on through a splash does not spill the next flask too.
            yield return Wait.Until(TrackShakes().HasShake);
            m_bottle.OnShake(k_holdSeconds);
            m_onShaken?.Invoke();
            if (m_bottle.m_isCompleted)
                break;
            m_bottle.DisableInput();
            yield return Failures.ResetInPlace(1, () =>
            {
                m_bottle.Reset();
                m_bottle.EnableInput();
            });
            yield return Wait.Frame;
        }

        yield return Win(pause: 1.2f);
    }
}
