namespace Morlo.NoggleNS;

/// <summary>One tap decides, and its mark appears at once under the finger.</summary>
public abstract class MarkAtTapLevel : AnswerLevel
{
    protected virtual bool IsTarget(NQ_LevelItem levelItem) => levelItem.HasTag("Target");

    protected virtual void OnRightTap(NQ_LevelItem levelItem) { }

    protected virtual void OnWrongTap(Vector2 pressWorldPos) => Wrong(pressWorldPos);

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (!IsTarget(levelItem))
            OnWrongTap(pressWorldPos);
        else if (!m_isRight)
        {
            m_isRight = true;
            OnRightTap(levelItem);
            Right(pressWorldPos);
        }
    }

    protected override IEnumerable<Wait> WinCoroutine()
    {
        yield return Finish();
    }
}
