namespace Morlo.NoggleNS;

/// <summary>An instant print stays dark until it is shaken, and then takes its time.</summary>
public sealed class GameLevel_WhereIsThePhoto : ShakeLevel
{
    const float k_developSeconds = 5;

    /// <summary>Quite clear until the shake.</summary>
    public required Node m_photoRenderer;
    public required NQ_LevelItem m_photoItem;

    /// <summary>For the scenery, which tells the player that the wait is over.</summary>
    public Action? m_onDeveloped;

    bool m_photoIsClick;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Shaken(buzz: false);
        yield return m_photoRenderer.FadeTo(1, k_developSeconds).Eased(Ease.InQuad);
        m_onDeveloped?.Invoke();
        yield return Wait.Until(() => m_photoIsClick);
        yield return Win();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (levelItem == m_photoItem && m_photoRenderer.Opacity >= 1)
            m_photoIsClick = true;
        else
            Wrong(pressWorldPos);
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
    }
}
