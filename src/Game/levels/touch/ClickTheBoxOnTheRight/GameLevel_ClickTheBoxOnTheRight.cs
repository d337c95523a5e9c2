namespace Morlo.NoggleNS;

/// <summary>The box that is meant stands to the right of a word of the question.</summary>
public sealed class GameLevel_ClickTheBoxOnTheRight : TargetLevel
{
    protected override void OnSetupLevelTitleLayout() => NoggleHud.Instance.SetupLevelTitleLayout(130);
}
