namespace Morlo.NoggleNS;

/// <summary>A level that is won by tapping one thing. Unless it says otherwise, a tap on any other item is wrong.</summary>
public abstract class TargetLevel : AnswerLevel
{
    protected virtual bool IsTarget(NQ_LevelItem levelItem) => levelItem.HasTag("Target");

    protected virtual void OnRightTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
    }

    protected virtual void OnWrongTap(Vector2 pressWorldPos) => Wrong(pressWorldPos);

    protected sealed override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (IsGuarded && m_isRight)
            return;
        if (IsTarget(levelItem))
        {
            TakeRightAnswer();
            OnRightTap(levelItem, pressWorldPos);
        }
        else
            OnWrongTap(pressWorldPos);
    }
}
