namespace Morlo.NoggleNS;

/// <summary>The bat is not there to be tapped until it is dark.</summary>
public sealed class GameLevel_FindBat : AnswerLevel
{
    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => m_isRight |= levelItem.HasTag("Bat");
}
