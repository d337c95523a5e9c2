/*
 * Gathers notes under a dragging finger and decides whether they all reach the boy.
 * OnGestureUpdate only records the stroke's state and position; CollectCoroutine acts on them once
 * a frame, calling Gather during a stroke and Scatter after a failed one. Gathered notes sit in
 * m_collectedMoneyList with their input disabled until they are sent home.
 */
namespace Morlo.NoggleNS.CollectMoneyNS;

public sealed class CollectMoney_Controller : GestureListener
{
    const float k_fingerRadius = 0.1f, k_stepPerFrame = 0.5f, k_pileOffset = -0.01f, k_homeSeconds = 0.25f, k_restSeconds = 0.3f;

    public required NQ_LevelItem m_boyItem;
    public required List<CollectMoney_Money> m_moneylist;

    readonly List<CollectMoney_Money> m_collectedMoneyList = [];
    readonly List<Collider> m_hits = [];
    /// <summary>
    /// Keeps the last point of a stroke after release, which is where the drop is judged.
    /// </summary>
    Vector2 m_currentPressedPosition;
    bool m_isDrag, m_startedWithBoy, m_boyIsInDrag;
    float m_disableDragTime;

    public bool m_isAllCollected { get; private set; }

    /// <summary>
    /// Comparing counts is enough, because Gather adds a note only while its input is enabled and
    /// disables it first.
    /// </summary>
    bool HasEveryNote => m_collectedMoneyList.Count == m_moneylist.Count;

    protected override void OnEnable() => Listen(new PanGesture { Threshold = 0.1f }, null, OnGestureUpdate);

    protected override void OnStart() => Run(CollectCoroutine());

    static void Follow(NQ_LevelItem item, Vector2 point)
    {
        item.Node.BringToFront();
        item.Position = item.Position.Towards(point, k_stepPerFrame);
    }

    static void SendHome(NQ_LevelItem item)
    {
        item.EnableInput();
        item.MoveTo(item.m_defaultPosition, k_homeSeconds);
    }

    void OnGestureUpdate(PanGesture pan)
    {
        if (m_isAllCollected)
            return;
        // While the notes fly home the gesture is reset each time, so the player has to begin a
        // new stroke.
        if (m_disableDragTime > 0)
        {
            m_isDrag = false;
            pan.Reset();
            return;
        }

        // Whether the boy is led is settled at the start of a stroke. Passing over him later does
        // not pick him up.
        if (pan.State == GestureState.Began)
            (m_isDrag, m_startedWithBoy) = (true, m_boyItem.Covers(pan.WorldFocus));
        m_isDrag &= pan.State is GestureState.Began or GestureState.Executing;
        if (m_isDrag)
            m_currentPressedPosition = pan.WorldFocus;
    }

    IEnumerable<Wait> CollectCoroutine()
    {
        while (!m_isAllCollected)
        {
            m_disableDragTime = Math.Max(m_disableDragTime - Clock.RealDelta, 0);
            // On release, every note in hand and the boy under the finger wins. Anything less
            // sends home whatever was moved, even the boy alone.
            if (m_isDrag)
                Gather();
            else if (HasEveryNote && UnderFinger().Exists(hit => hit.Node == m_boyItem.Node))
                m_isAllCollected = true;
            else if (m_collectedMoneyList.Count > 0 || m_boyIsInDrag)
                Scatter();
            // When the boy himself is led, the last note wins at once, without a release. After
            // Scatter both conditions are false.
            m_isAllCollected |= HasEveryNote && m_boyIsInDrag;
            yield return Wait.Frame;
        }
    }

    List<Collider> UnderFinger() => Physics.OverlapCircle(
        m_currentPressedPosition, k_fingerRadius, LayerMask.Of(GameObjectLayer.s_inputColliderLayer), m_hits);

    void Gather()
    {
        if (m_startedWithBoy)
        {
            m_boyIsInDrag = true;
            m_boyItem.DisableInput();
            Follow(m_boyItem, m_currentPressedPosition);
        }

        foreach (var hit in UnderFinger())
        {
            // The boy lies in the same layer but is no note, so he is skipped here, as are notes
            // already in the pile.
            if (hit.Node.GetAbove<CollectMoney_Money>() is not { m_isInputDisabled: false } money)
                continue;
            money.DisableInput();
            m_collectedMoneyList.Add(money);
            Sounds.Pop.Play();
        }

        // Each note trails the finger by 0.01 more than the one before, so the third is set off by
        // 0.02 and the pile shows its layers.
        for (var i = 0; i < m_collectedMoneyList.Count; i++)
            Follow(m_collectedMoneyList[i], m_currentPressedPosition + new Vector2(k_pileOffset * i));
    }

    void Scatter()
    {
        m_collectedMoneyList.ForEach(SendHome);
        m_collectedMoneyList.Clear();
        if (m_boyIsInDrag)
            SendHome(m_boyItem);
        m_boyIsInDrag = false;
        // The rest of 0.3 seconds outlasts the 0.25 second flight, so the notes are home before a
        // stroke can gather them again.
        m_disableDragTime += k_restSeconds;
        Sounds.Whoosh.Play();
    }
}
