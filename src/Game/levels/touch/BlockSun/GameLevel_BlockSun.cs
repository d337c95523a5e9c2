namespace Morlo.NoggleNS;

/// <summary>The sun is on the player's side of the glass, so only the phone's own back can keep it out.</summary>
public sealed class GameLevel_BlockSun : NoggleGameLevel
{
    const float k_moveBackSeconds = 0.25f;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Frame;
        var tracker = TrackOrientation(Tilt.FaceDown);
        yield return Wait.Until(tracker.IsInCheckState);
        yield return Win();
    }

    // Turning face down ends a drag as input goes off, and that was no miss: only a drop the player made earns the cross.
    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) =>
        Run(MoveBackLevelItem(levelItem, Gestures.Enabled));

    /// <summary>Home through the world, with the cross.</summary>
    IEnumerable<Wait> MoveBackLevelItem(NQ_LevelItem levelItem, bool showWrong)
    {
        yield return Wait.Frame;
        if (showWrong)
            Wrong();
        yield return levelItem.MoveTo(levelItem.m_defaultPosition, k_moveBackSeconds);
        levelItem.EnableInput();
    }
}
