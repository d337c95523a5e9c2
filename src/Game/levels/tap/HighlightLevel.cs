namespace Morlo.NoggleNS;

/// <summary>The target passes for part of the scenery, and a tap on it brings out what it really is.</summary>
public abstract class HighlightLevel : AnswerLevel
{
    public required Node m_hlGameObject;

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (levelItem.HasTag("Target"))
            m_isRight = true;
        else
            OnWrongTap(pressWorldPos);
    }

    protected virtual void OnWrongTap(Vector2 pressWorldPos) { }

    protected override IEnumerable<Wait> WinCoroutine()
    {
        m_hlGameObject.Show();
        yield return Win(pause: 1);
    }
}
