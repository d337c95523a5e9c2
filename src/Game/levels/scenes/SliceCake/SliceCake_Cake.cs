/*
 * Takes a cake apart in two cuts. OnEnable hands finished swipes to OnStateUpdate, which drops
 * those that repeat the last direction or miss the cake, then steps from the full node to the cut1
 * node to the cur2 node. The active node tells how far the cutting has come, so there is no
 * counter. The second cut also starts the coroutine that swaps the cut picture for loose pieces.
 */
namespace Morlo.NoggleNS.SliceCakeNS;

/// <summary>Falls into pieces after two swipes in different directions.</summary>
public sealed class SliceCake_Cake : GestureListener
{
    public required Node m_inputColliderGameObject, m_realCakeBoundsRectTransform;
    public required Node m_fullStateGameObject, m_cut1StateGameObject, m_cur2StateGameObject;
    public required List<Node> m_pieceLocationTransforms;
    public required List<NQ_LevelItem> m_pieceItems;

    /// <summary>
    /// Null until a swipe counts, so the first cut may go in any direction.
    /// </summary>
    SwipeDirection? m_lastDirection;

    /// <summary>The swipe need not reach the cake: it is enough that its line does.</summary>
    public bool IsGoodSlice(Vector2 from, Vector2 to) =>
        Intersections.LineCrosses(from, to, m_realCakeBoundsRectTransform.Bounds);

    protected override void OnEnable() =>
        Listen(new SwipeGesture { MinimumSpeed = 1 }, m_inputColliderGameObject, GestureState.Ended, OnStateUpdate);

    static void Cut(Node before, Node after)
    {
        Sounds.Whoosh.Play();
        before.Hide();
        after.Show();
    }

    void OnStateUpdate(SwipeGesture swipe)
    {
        // A rejected swipe leaves the stored direction alone. Up after Down counts as different,
        // though both give the same 90 degree cut.
        if (swipe.Direction == m_lastDirection || !IsGoodSlice(Screen.ToWorld(swipe.StartFocus), swipe.WorldFocus))
            return;
        m_lastDirection = swipe.Direction;
        if (m_fullStateGameObject.IsActive)
        {
            m_cut1StateGameObject.Angle = swipe.Direction is SwipeDirection.Up or SwipeDirection.Down ? 90 : 0;
            Cut(m_fullStateGameObject, m_cut1StateGameObject);
        }
        else if (m_cut1StateGameObject.IsActive)
        {
            Cut(m_cut1StateGameObject, m_cur2StateGameObject);
            Run(TurnToCakePieceCoroutine());
        }
    }

    IEnumerable<Wait> TurnToCakePieceCoroutine()
    {
        yield return Wait.Frame;
        // Zip stops at the shorter list, so a piece without a location stays as it was.
        foreach (var (piece, location) in m_pieceItems.Zip(m_pieceLocationTransforms))
        {
            piece.Position = location.Position;
            piece.Show();
        }

        m_cur2StateGameObject.Hide();
    }
}
