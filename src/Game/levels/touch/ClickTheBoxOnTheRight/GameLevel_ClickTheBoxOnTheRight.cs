namespace Morlo.NoggleNS;

/// <summary>The box that is meant stands to the right of a word of the question.</summary>
public sealed class GameLevel_ClickTheBoxOnTheRight : AnswerLevel
{
    protected override void OnSetupLevelTitleLayout() => NoggleHud.Instance.SetupLevelTitleLayout(130);

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (levelItem.HasTag("Target"))
            m_isRight = true;
        else
            Wrong(pressWorldPos);
    }
}
