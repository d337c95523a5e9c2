/*
 * Lets the bird hop up the tree from perch to perch while a side button is held, and lets the
 * player drag it to the nest. LogicCoroutine runs one HopCoroutine at a time; a hop to the wrong
 * side, or to the last perch, ends in ResetState at the bottom. Drops are handled apart from that
 * loop, which GoHomeCoroutine stops through m_reachNest before it sets m_isWin.
 */
using static Morlo.NoggleNS.NoggleGameLevel;

namespace Morlo.NoggleNS.LetTheBirdGoHomeNS;

/// <summary>Sits on the tree, whose children the bird and the perches are. The last perch never holds.</summary>
public sealed class LetTheBirdGoHome_Controller : Component
{
    const float k_hopSeconds = 0.25f;
    const int k_hopResolution = 10;

    public required LeftRight_Input m_input;

    /// <summary>From the ground upwards.</summary>
    public required List<LetTheBirdGoHome_TreePoint> m_treePoints;
    public required NQ_LevelItem m_birdItem;
    public required Node m_nestTransform;

    Vector2 m_defaultPosition;
    bool m_reachNest;

    /// <summary>With the side that was asked for.</summary>
    public event Action<int>? m_onHopEvent;

    public int m_currentTreePointIndex { get; private set; }

    public bool m_isWin { get; private set; }

    int HeldSide => m_input.m_buttonLeft.m_isDown ? -1 : m_input.m_buttonRight.m_isDown ? 1 : 0;

    protected override void OnStart()
    {
        // Read before ResetState, which writes it back to the tree.
        m_defaultPosition = Node.AnchoredPosition;
        ResetState();
        Run(LogicCoroutine());
        m_birdItem.m_input?.m_onLevelItemDragEndEvent += (_, _) =>
            Run(m_birdItem.Overlaps(m_nestTransform) ? GoHomeCoroutine() : MoveBackLevelItemCoroutine(m_birdItem));
    }

    void ResetState()
    {
        m_currentTreePointIndex = 0;
        Node.AnchoredPosition = m_defaultPosition;
        m_birdItem.Position = m_treePoints[0].Position;
        m_birdItem.SaveDefaultTransform();
    }

    IEnumerable<Wait> LogicCoroutine()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (m_reachNest)
                yield break;
            if (HeldSide == 0 || !IsItemIdle(m_birdItem))
                continue;
            m_birdItem.DisableInput();
            // The index moves on before the hop, so the first goes to perch 1. It cannot run past
            // the list, since the last perch fails and ResetState sets it to 0 again.
            yield return Wait.For(HopCoroutine(m_treePoints[++m_currentTreePointIndex], HeldSide));
            m_birdItem.EnableInput();
        }
    }

    IEnumerable<Wait> HopCoroutine(LetTheBirdGoHome_TreePoint target, int side)
    {
        var (start, end) = (m_birdItem.Node.AnchoredPosition, target.Node.AnchoredPosition);
        var isGood = target.Side == side;
        // A wrong hop is mirrored and 2 units long: a target offset of (3, 4) has the unit (0.6,
        // 0.8) and gives (-1.2, 1.6).
        if (!isGood)
            end = start + 2 * (end - start).Unit * new Vector2(-1, 1);
        var holds = isGood && target != m_treePoints[^1];

        m_onHopEvent?.Invoke(side);
        var hop = new HopPath([start, new Vector2((start.X + end.X) / 2, end.Y + 0.5f), end], k_hopResolution);
        m_birdItem.Animate(k_hopSeconds, t => m_birdItem.Node.AnchoredPosition = hop.At(t));
        // The bird is a child of the tree, so its local hop stays right while the tree moves.
        if (holds && target.m_descentHeight != 0)
            Node.MoveBy(0, target.m_descentHeight, k_hopSeconds);
        yield return Wait.While(() => m_birdItem.IsTweening() || Node.IsTweening());
        if (holds)
        {
            m_birdItem.SaveDefaultTransform();
            yield break;
        }

        Wrong(m_birdItem.Position);
        yield return Wait.Seconds(0.6f);
        yield return Wait.Frame;
        ResetState();
    }

    IEnumerable<Wait> GoHomeCoroutine()
    {
        // Set before the first wait, so that a held button starts no further hop.
        m_reachNest = true;
        Instance.EnablePlayerInputInLevel(false);
        yield return Wait.Frame;
        m_birdItem.MoveTo(m_nestTransform, 0.25f);
        yield return Wait.Seconds(0.5f);
        m_isWin = true;
    }
}
