/*
 * Repeats the meteorite round until one ends without a hit on the earth, then wins.
 */
using Morlo.NoggleNS.SaveEarthNS;

namespace Morlo.NoggleNS;

/// <summary>For ten seconds, every meteorite must be tapped before it lands.</summary>
public sealed class GameLevel_SaveEarth : NoggleGameLevel
{
    public required SaveEarth_MeteoriteController m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (true)
        {
            m_controller.Fire();
            yield return Wait.Until(() => m_controller.m_shootCompleted);
            if (!m_controller.m_earthIsHit)
                break;
            // The reset must clear m_shootCompleted before Fire runs again, or the next wait would
            // end at once on the old result.
            yield return Failures.ResetInPlace(1, m_controller.ResetState);
        }

        yield return Win();
    }
}
