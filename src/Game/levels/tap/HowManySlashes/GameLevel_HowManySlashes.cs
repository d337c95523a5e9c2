namespace Morlo.NoggleNS;

/// <summary>The staggered bricks only make the rows seem to slope.</summary>
public sealed class GameLevel_HowManySlashes : ResettingFieldLevel
{
    protected override bool IsGuarded => false;

    protected override int Answer => 0;

    protected override float LockSeconds => 0.25f;
}
