namespace Morlo.NoggleNS;

/// <summary>A snip takes one corner and leaves two, so it is the triangles that end up with four.</summary>
public sealed class GameLevel_HowManyQuadrangle : FieldLevel
{
    protected override bool IsGuarded => false;

    protected override int Answer => 3;
}
