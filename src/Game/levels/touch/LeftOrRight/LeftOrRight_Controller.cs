/*
 * Leads the player through Route, one group of arrows for each turning. MainCoroutine resets the
 * note, the groups and the progress, then waits for LogicCoroutine to play a round. A wrong tap
 * ends the round with m_isRight still false, so the outer loop signals the mistake and starts
 * over. Taps arrive through m_clickArrow, which the handlers set and the round polls each frame.
 */
using static Morlo.NoggleNS.NQ_Direction;

namespace Morlo.NoggleNS.LeftOrRightNS;

/// <summary>Shows the groups of arrows in turn, and starts over at a wrong one.</summary>
public sealed class LeftOrRight_Controller : Component
{
    const float k_jitter = 0.2f, k_loneArrowSeconds = 2;

    /// <summary>Its children are the groups, in order.</summary>
    public required Node m_arrowTransform;
    public required Node m_hintBarGameObject;

    /// <summary>With the number of turnings taken so far.</summary>
    public Action<int>? m_onProgress;

    LeftOrRight_Arrow? m_clickArrow;

    public static ReadOnlySpan<Direction> Route =>
        [Direction.Left, Direction.Right, Direction.Right, Direction.Left, Direction.Left, Direction.Right];

    public bool m_isRight { get; private set; }

    protected override void OnStart()
    {
        NoggleGameLevel.Instance.m_onGameStartEvent += () => Run(MainCoroutine());
        // The groups start hidden, so inactive arrows must be included or they would get no
        // handler.
        foreach (var arrow in m_arrowTransform.GetAllBelow<LeftOrRight_Arrow>(includeInactive: true))
            arrow.WhenTapped(tapped => m_clickArrow = tapped);
    }

    static Vector2 Jitter() => new(Dice.Range(-k_jitter, k_jitter), Dice.Range(-k_jitter, k_jitter));

    static Direction Opposite(Direction direction) => direction == Direction.Left ? Direction.Right : Direction.Left;

    IEnumerable<Wait> MainCoroutine()
    {
        while (true)
        {
            m_hintBarGameObject.Show();
            foreach (var group in m_arrowTransform.Children)
                group.Hide();
            m_onProgress?.Invoke(0);
            yield return Wait.For(LogicCoroutine());
            if (m_isRight)
                yield break;
            NoggleGameLevel.Wrong();
            yield return Wait.Seconds(0.8f);
        }
    }

    IEnumerable<Wait> LogicCoroutine()
    {
        for (var index = 0; index < Route.Length; index++)
        {
            var (group, expected) = (m_arrowTransform.Children[index], Route[index]);
            var arrows = Deal(group, expected);
            // Drops any tap made since the last turning, such as one during the 0.1 second pause.
            m_clickArrow = null;
            // Only a lone arrow gets a countdown; otherwise the timer is 0 and the check below
            // never fires.
            for (var timer = arrows.Count == 1 ? k_loneArrowSeconds : 0; m_clickArrow == null;)
            {
                // Once the 2 seconds run out, the lone arrow turns to the right answer. The timer
                // is then no longer above 0, so this happens once.
                if (timer > 0 && (timer -= Clock.Delta) <= 0)
                    arrows[0].SetDirection(expected);
                yield return Wait.Frame;
            }

            m_clickArrow.Hide();
            arrows.ForEach(static arrow => arrow.Node.LocalPosition += Jitter());
            if (m_clickArrow.m_direction != expected)
                yield break;
            // The note goes after the first right tap and returns only when a round restarts.
            m_hintBarGameObject.Hide();
            m_onProgress?.Invoke(index + 1);
            // Skips the hide below, so the last group stays on screen.
            if (index == Route.Length - 1)
                break;
            yield return Wait.Seconds(0.1f);
            group.Hide();
        }

        m_isRight = true;
    }

    // A group has an arrow each way, but a lone arrow begins by pointing the wrong way.
    static List<LeftOrRight_Arrow> Deal(Node group, Direction expected)
    {
        group.Show();
        // Arrows tapped in an earlier round are still hidden and must be dealt again.
        var arrows = group.GetAllBelow<LeftOrRight_Arrow>(includeInactive: true);
        arrows.Shuffle();
        foreach (var (i, arrow) in arrows.Index())
        {
            arrow.Show();
            // Starts from the default position, so jitter doesn't add up over rounds.
            arrow.Node.LocalPosition = arrow.m_defaultLocalPosition + Jitter();
            // After the shuffle the first arrow points left, the second right and the rest either
            // way, so two or more arrows always offer both answers.
            arrow.SetDirection(i == 0 || i > 1 && Dice.Value > 0.5f ? Direction.Left : Direction.Right);
        }

        if (arrows is [var lone])
            lone.SetDirection(Opposite(expected));
        return arrows;
    }
}
