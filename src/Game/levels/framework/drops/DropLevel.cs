namespace Morlo.NoggleNS;

/// <summary>A level in which some items have a place to be dropped, and every other item goes home with the wrong mark.</summary>
public abstract class DropLevel : AnswerLevel
{
    /// <summary>The routine that judges the item, usually its <c>TryDrop</c>; none for an item that belongs nowhere.</summary>
    protected abstract IEnumerable<Wait>? Judge(NQ_LevelItem levelItem);

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        // A drag that ended because input went off is not a drop, and is not judged.
        if (m_isRight || !Gestures.Enabled)
            MoveBack(levelItem, showWrong: false);
        else if (Judge(levelItem) is { } judgement)
            Run(judgement);
        else
            MoveBack(levelItem);
    }
}
