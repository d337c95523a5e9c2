using Morlo.NoggleNS.HappyChristmasNS;

namespace Morlo.NoggleNS;

/// <summary>Santa comes only when the boy sleeps and the stocking hangs.</summary>
public sealed class GameLevel_HappyChristmas : NoggleGameLevel
{
    const float k_hookReach = 1;

    public required NQ_LevelItem m_boyItem, m_stockingItem;
    public required HappyChristmas_Bed m_bed;
    public required HappyChristmas_Window m_window;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => !m_boyItem.Node.IsActive && m_stockingItem.m_isInputDisabled);
        yield return Wait.Until(() => !IsPlayerTouchScreen());
        LockInput();
        yield return Wait.Seconds(0.5f);
        Sounds.Creak.Play();
        m_window.SetState(openWindow: true);
        yield return Wait.Seconds(0.8f);
        Sounds.Sparkle.Play();
        m_window.m_christmasManGameObject.Show();
        yield return Wait.Seconds(0.6f);
        yield return Win();
    }

    // Judged at once: the stocking's input being off means that it hangs, so it must not be off for a miss.
    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem == m_boyItem && levelItem.Overlaps(m_bed.m_rectTransform))
        {
            Sounds.Snore.Play();
            m_boyItem.Hide();
            m_bed.SetState(sleep: true);
        }
        else if (levelItem == m_stockingItem && levelItem.PivotDistanceTo(m_bed.m_stockAttachPointTransform) < k_hookReach)
            levelItem.SnapTo(m_bed.m_stockAttachPointTransform);
        else
            MoveBack(levelItem);
    }
}
