/*
 * Counts as solved once the break detection reports a break, then swaps the waiting bird for the
 * couple and lets a heart swell before the win is declared.
 */
namespace Morlo.NoggleNS;

/// <summary>Nothing can be carried through the wall between the birds; it has to be pecked.</summary>
public sealed class GameLevel_MakeThemCouple : PolledLevel
{
    public required ClickToBreakDetection m_breakDetection;
    public required Node m_birdGameObject1, m_birdGameObject2, m_heartTransform;

    protected override bool IsSolved => m_breakDetection.m_isBreak;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        m_birdGameObject1.Hide();
        m_birdGameObject2.Show();
        m_heartTransform.Show();
        // Starts small so that the tween to full size shows as growth.
        m_heartTransform.Scale = new Vector2(0.2f);
        m_heartTransform.ScaleTo(1, 0.25f);
        yield return Win(pause: 1.2f);
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        // Items tagged "Ignore" stay where they are dropped.
        if (!levelItem.HasTag("Ignore"))
            MoveBack(levelItem);
    }
}
