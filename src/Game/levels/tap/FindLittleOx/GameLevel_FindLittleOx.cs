namespace Morlo.NoggleNS;

/// <summary>The calf in the china shop is keeping very still and being a teapot.</summary>
public sealed class GameLevel_FindLittleOx : HighlightLevel
{
    protected override void OnWrongTap(Vector2 pressWorldPos)
    {
    }
}
