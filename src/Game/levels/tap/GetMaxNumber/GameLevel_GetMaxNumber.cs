namespace Morlo.NoggleNS;

/// <summary>No sign between two nines makes as much as a hoop does.</summary>
public sealed class GameLevel_GetMaxNumber : RevealKeypadLevel
{
    public required Node m_transformToMove;
    public required Vector2 m_moveToPosition;

    protected override int Answer => 909;

    protected override void Reveal() => m_transformToMove.SlideTo(m_moveToPosition, 0.8f);
}
