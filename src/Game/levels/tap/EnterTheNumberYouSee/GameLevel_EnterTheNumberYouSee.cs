namespace Morlo.NoggleNS;

/// <summary>The chart is a blur, except through the doctor's spectacles.</summary>
public sealed class GameLevel_EnterTheNumberYouSee : KeypadLevel
{
    protected override int Answer => 2587;
}
