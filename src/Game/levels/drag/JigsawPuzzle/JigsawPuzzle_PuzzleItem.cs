namespace Morlo.NoggleNS.JigsawPuzzleNS;

public sealed class JigsawPuzzle_PuzzleItem : NQ_LevelItem
{
    // A piece that is in place goes to the back, or it could bury a loose one for good.
    protected override void OnDisableInput() => Node.SiblingIndex = 0;
}
