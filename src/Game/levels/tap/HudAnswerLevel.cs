namespace Morlo.NoggleNS;

/// <summary>A level that is won by tapping words of the HUD. All that stands on its stage is a decoy.</summary>
public abstract class HudAnswerLevel : AnswerLevel
{
    protected virtual NQ_LevelItem Answer => NoggleHud.Instance.m_levelTitle;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        Answer.Tappable();
        yield return Wait.Until(() => m_isRight);
        yield return Wait.For(WinCoroutine());
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (levelItem == Answer)
            m_isRight = true;
        else
            OnWrongTap(pressWorldPos);
    }

    protected virtual void OnWrongTap(Vector2 pressWorldPos) => Wrong(pressWorldPos);
}
