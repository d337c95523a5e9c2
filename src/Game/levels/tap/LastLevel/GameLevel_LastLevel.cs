namespace Morlo.NoggleNS;

/// <summary>The curtain call. There is nothing to solve, so every button that offers help leads back to the map.</summary>
public sealed class GameLevel_LastLevel : UnwinnableLevel
{
    public override void OnSkipLevelClick() => OnGotoLevelSelectionClick();

    public override void OnTipsClick() => OnGotoLevelSelectionClick();

    public override void OnWatchAdForTipsClick() => OnGotoLevelSelectionClick();

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem, showWrong: false);
}
