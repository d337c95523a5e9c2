namespace Morlo.NoggleNS;

/// <summary>There is no blue on the canvas, but the painter did the sky first.</summary>
public sealed class GameLevel_WhichColorIsMost : AnswerLevel
{
    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (levelItem.HasTag("Target"))
            m_isRight = true;
        else
            Wrong();
    }
}
