/*
 * Waits for a tap on the fly, which appears only after the glasses have been dropped on the boy.
 * OnDragEnd starts AttachCoroutine for that drop and sends everything else home; OnTap then sets
 * the flag on which MainCoroutine finishes.
 */
using Morlo.NoggleNS.FindFlyNS;

namespace Morlo.NoggleNS;

/// <summary>The fly can be seen once the boy has his glasses back from the dog.</summary>
public sealed class GameLevel_FindFly : NoggleGameLevel
{
    public required NQ_LevelItem m_glassesItem, m_boyItem, m_flyItem;
    public required Node m_glassesDropPoint, m_glassesAttachPoint;
    public required FindFly_DogWithGlasses m_dogWithGlasses;

    bool m_isRight;

    public event Action? m_onFlyShownEvent;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_isRight);
        yield return Finish(1.2f);
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        // Only the first tap on the fly counts, so Right runs once.
        if (levelItem != m_flyItem || m_isRight)
            return;
        m_isRight = true;
        Right(pressWorldPos);
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        // With two fingers the boy may be moving too, and the glasses aren't accepted until he is
        // let go.
        if (levelItem == m_glassesItem && !m_boyItem.IsDragging() && levelItem.Overlaps(m_glassesDropPoint))
            Run(AttachCoroutine());
        else
            MoveBack(levelItem, showWrong: !m_isRight);
    }

    IEnumerable<Wait> AttachCoroutine()
    {
        // Must come first: while enabled, its OnLateFrame would keep putting the glasses back on
        // the dog.
        m_dogWithGlasses.Enabled = false;
        m_glassesItem.Node.SetParent(m_glassesAttachPoint);
        yield return Wait.Frame;
        Sounds.Pop.Play();
        // Zero is the attach point itself, as the glasses have just become its child.
        m_glassesItem.SlideTo(Vector2.Zero, Drops.k_snapSeconds);
        yield return Wait.Seconds(0.5f);
        m_flyItem.Show();
        m_onFlyShownEvent?.Invoke();
    }
}
