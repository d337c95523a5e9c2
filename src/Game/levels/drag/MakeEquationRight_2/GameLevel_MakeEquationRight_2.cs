namespace Morlo.NoggleNS;

/// <summary>The sum comes true once its first digit has left the screen, and no more of it.</summary>
public sealed class GameLevel_MakeEquationRight_2 : PolledLevel
{
    public required Node m_invisibleRectTransform, m_visibleRectTransform;

    bool m_isMatch;

    protected override bool IsSolved => m_isMatch;

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => m_isMatch = IsMatch();

    bool IsMatch()
    {
        var edge = NoggleStageManager.Instance.m_cameraBounds.Min.X;
        return m_invisibleRectTransform.Bounds.Max.X <= edge && m_visibleRectTransform.Bounds.Min.X >= edge;
    }
}
