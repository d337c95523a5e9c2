namespace Morlo.NoggleNS;

/// <summary>There are none in the sky, but a well-shaken boy sees stars.</summary>
public sealed class GameLevel_WhereIsTheStar : ShakeLevel
{
    public required Node m_boyfaceGameObject;

    bool m_isStartClick;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Shaken();
        m_boyfaceGameObject.Show();
        yield return Wait.Until(() => m_isStartClick);
        yield return Win();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) =>
        m_isStartClick |= m_isShaken && levelItem.HasTag("Boy");
}
