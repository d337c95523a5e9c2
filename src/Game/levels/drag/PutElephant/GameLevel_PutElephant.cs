/*
 * Wins once the shrunken elephant is dropped on the open fridge. The main coroutine only waits for
 * a flag: a tap on the fridge opens it, and the end of a drag runs the drop check, which either
 * puts the elephant in and raises the flag or sends him home.
 */
namespace Morlo.NoggleNS;

/// <summary>Open the fridge, shrink the elephant, put him in.</summary>
public sealed class GameLevel_PutElephant : NoggleGameLevel
{
    /// <summary>
    /// The scene shrinks him to 0.34, so a finished gesture lands just inside this limit.
    /// </summary>
    const float k_largestScale = 0.35f;

    public required NQ_LevelItem m_elephantItem, m_fridgeItem;
    public required Node m_openStateGameObject, m_dropToTargetTransform;

    bool m_isClickRight;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        m_openStateGameObject.Hide();
        yield return Wait.Until(() => m_isClickRight);
        yield return Finish();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (levelItem == m_fridgeItem)
            m_openStateGameObject.Show();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem == m_elephantItem)
            Rerun(levelItem.TryDrop(Fits, PutInCoroutine, miss: TurnAway), "CheckElephantStateCoroutine");
    }

    /// <summary>
    /// EnableInput is chained after the move, so it runs only when he is home.
    /// </summary>
    static void TurnAway(NQ_LevelItem elephant)
    {
        Wrong(elephant.GetCenterWorldPosition());
        elephant.MoveTo(elephant.m_defaultPosition, Drops.k_snapSeconds).Then(elephant.EnableInput);
    }

    bool Fits() =>
        m_elephantItem.Node.Scale.X <= k_largestScale && m_openStateGameObject.IsActive && m_elephantItem.Overlaps(m_fridgeItem);

    IEnumerable<Wait> PutInCoroutine()
    {
        LockInput();
        yield return m_elephantItem.SnapTo(m_dropToTargetTransform);
        Right();
        // Raised after the snap, so Finish cannot begin while he is still moving.
        m_isClickRight = true;
    }
}
