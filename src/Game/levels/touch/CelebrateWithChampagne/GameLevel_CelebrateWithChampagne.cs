using Morlo.NoggleNS.CelebrateWithChampagneNS;

namespace Morlo.NoggleNS;

/// <summary>Shake the bottle first, then pop its cork.</summary>
public sealed class GameLevel_CelebrateWithChampagne : ShakeLevel
{
    public required CelebrateWithChampagne_Champagne m_champagne;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Shaken();
        m_champagne.SetShakedState();
        var shakes = TrackShakes();
        while (!m_champagne.m_isOpen)
        {
            if (shakes.HasShake())
            {
                VibrationDevice.Haptic_Long();
                shakes.Reset();
            }

            yield return Wait.Frame;
        }

        yield return Win(pause: 1.2f);
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (m_champagne is { m_isShaked: true, m_isOpen: false } && m_champagne.IsHitCap(pressWorldPos))
            m_champagne.Open();
    }

    // A drag that ended because input went off, as it does at the win, was no drop and earns no mark.
    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) =>
        Run(MoveBackLevelItem(levelItem, showWrong: Gestures.Enabled));

    static IEnumerable<Wait> MoveBackLevelItem(NQ_LevelItem levelItem, bool showWrong)
    {
        yield return Wait.Frame;
        if (showWrong)
            Wrong();
        yield return levelItem.MoveTo(levelItem.m_defaultPosition, 0.25f);
        levelItem.EnableInput();
    }
}
