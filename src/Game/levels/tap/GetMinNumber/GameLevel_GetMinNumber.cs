namespace Morlo.NoggleNS;

/// <summary>Each 8 on the cake is two candles, a pair of threes face to face.</summary>
public sealed class GameLevel_GetMinNumber : RevealKeypadLevel
{
    public required Animator m_animator;

    protected override int Answer => 38;

    protected override void Reveal() => m_animator.Play("Reveal");
}
