/*
 * Picks one mosquito at random as the real one, waits for a long press on it, lets it swell, then
 * waits for a tap on it. MainCoroutine walks through these stages in order, while OnTap only sets
 * m_isRight, which the last wait polls.
 */
using Morlo.NoggleNS.WhichIsRealMosquitoNS;

namespace Morlo.NoggleNS;

/// <summary>Only the real mosquito drinks from a finger that rests on it.</summary>
public sealed class GameLevel_WhichIsRealMosquito : NoggleGameLevel
{
    public required List<WhichIsRealMosquito_Mosquito> m_mosquitos;

    bool m_isRight;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        var real = Dice.Pick(m_mosquitos);
        real.m_isRealMosquito = true;

        yield return Wait.Until(() => real.m_longPress.m_eventCount > 0);
        yield return Wait.Frame;
        foreach (var mosquito in m_mosquitos[..(m_mosquitos.IndexOf(real) + 1)])
            if (mosquito.m_longPress.m_eventCount > 0)
                mosquito.m_longPress.ResetState();
        VibrationDevice.Haptic();
        real.TurnBig();

        yield return Wait.Until(() => m_isRight);
        yield return Win();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        // A tap on the real mosquito still counts as wrong until it is big. Once true, the flag
        // stays true, so later taps no longer bring a cross.
        m_isRight |= levelItem is WhichIsRealMosquito_Mosquito { m_isRealMosquito: true, m_isBig: true };
        if (!m_isRight)
            Wrong(pressWorldPos);
    }
}
