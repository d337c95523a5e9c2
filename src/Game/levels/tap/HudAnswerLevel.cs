namespace Morlo.NoggleNS;

/// <summary>A level that is won by tapping words of the HUD. All that stands on its stage is a decoy.</summary>
public abstract class HudAnswerLevel : TargetLevel
{
    protected virtual NQ_LevelItem Answer => NoggleHud.Instance.m_levelTitle;

    protected override void SetUp() => Answer.Tappable();

    protected override bool IsTarget(NQ_LevelItem levelItem) => levelItem == Answer;
}
