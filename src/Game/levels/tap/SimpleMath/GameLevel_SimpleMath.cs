namespace Morlo.NoggleNS;

/// <summary>The sum comes to the number of the level.</summary>
public sealed class GameLevel_SimpleMath : HudAnswerLevel
{
    protected override NQ_LevelItem Answer => NoggleHud.Instance.m_levelName;

    protected override void OnWrongTap(Vector2 pressWorldPos) => Wrong();
}
