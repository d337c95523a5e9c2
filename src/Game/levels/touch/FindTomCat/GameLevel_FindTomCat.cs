namespace Morlo.NoggleNS;

/// <summary>One of the flowerpots is a cat standing on his head.</summary>
public sealed class GameLevel_FindTomCat() : OrientationLevel(Tilt.UpsideDown)
{
    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => Wrong(pressWorldPos);
}
