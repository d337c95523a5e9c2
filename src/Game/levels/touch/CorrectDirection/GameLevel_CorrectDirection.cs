namespace Morlo.NoggleNS;

/// <summary>The rocket points left and cannot be turned, but the picture can.</summary>
public sealed class GameLevel_CorrectDirection() : OrientationLevel(Tilt.RightEdgeDown)
{
    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
    }
}
