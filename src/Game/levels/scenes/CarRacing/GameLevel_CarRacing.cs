/*
 * Runs race after race until the player's car wins one; each race waits for the button anew.
 */
using Morlo.NoggleNS.CarRacingNS;

namespace Morlo.NoggleNS;

/// <summary>Nothing makes the snail faster, but a finger makes the others slower.</summary>
public sealed class GameLevel_CarRacing : NoggleGameLevel
{
    public required CarRacing_Ctrl m_ctr;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (true)
        {
            m_ctr.StartRace();
            yield return Wait.Until(() => m_ctr.m_winCarIndex != -1);
            if (m_ctr.m_winCarIndex == m_ctr.m_playerCarIndex)
                break;
            // ResetStage also puts m_winCarIndex back to -1; otherwise the next wait would end at
            // once with the old winner.
            yield return Failures.ResetInPlace(0.5f, m_ctr.ResetStage);
            yield return Wait.Frame;
        }

        LockInput();
        yield return Wait.Frame;
        yield return Win();
    }
}
