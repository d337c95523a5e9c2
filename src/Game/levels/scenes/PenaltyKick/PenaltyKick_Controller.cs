/*
 * Plays the kicks in one loop: wait for a tap on the boot or the button, freeze the aim, send boot
 * or ball to the goal line, and let the keeper catch it. After a kicked boot he stays where he
 * caught it, and a ball that then passes wide of him wins. A caught ball puts keeper, player and
 * flying pictures back through ResetState.
 */
namespace Morlo.NoggleNS.PenaltyKickNS;

public sealed class PenaltyKick_Controller : Component
{
    /// <summary>How far to either side a keeper who is busy with the shoe still stops the ball.</summary>
    const float k_reach = 0.8f;

    public required PenaltyKick_Hint m_hint;
    public required PenaltyKick_Keeper m_keeper;
    public required PenaltyKick_Player m_player;
    public required Button m_shootButton;

    /// <summary>A point on the line where kicks end.</summary>
    public required Node m_keeperBallTransform;
    public required Node m_movingBallTransform, m_movingShoeTransform, m_staticBallTransform;

    bool m_requestShoot;

    public bool m_playerIsWin { get; private set; }

    public Vector2 GetHintIntersectPoint()
    {
        var (line, pivot) = (m_keeperBallTransform.Position, m_hint.m_pivotTransform);
        // Where the aim's line crosses the goal line; parallel lines do not meet, and then the
        // goal line's own point serves.
        return Intersections.OfLines(line, line + Vector2.UnitX, pivot.Position, pivot.ToWorld(Vector2.UnitY)) ?? line;
    }

    protected override void OnStart()
    {
        m_shootButton.Clicked += OnClick;
        Run(LogicCoroutine());
    }

    void OnClick() => m_requestShoot = true;

    IEnumerable<Wait> LogicCoroutine()
    {
        yield return Wait.Frame;
        var shoe = m_player.m_shoePressedState;
        while (true)
        {
            yield return Wait.Until(() => shoe.m_clickCount > 0 || m_requestShoot);
            var isShoe = shoe.m_clickCount > 0;
            // Stopped before the point is read, so that the kick goes where the arrow is seen.
            m_hint.StopHint();
            var end = GetHintIntersectPoint();
            var flight = Kick(isShoe, end);
            // All three are needed to win: it is the ball, the boot is gone, and the kick ends
            // more than 0.8 from the keeper.
            if (!isShoe && !m_player.HasShoe() && Math.Abs(end.X - m_keeper.Position.X) > k_reach)
            {
                yield return flight;
                m_playerIsWin = true;
                yield break;
            }

            // Takes 0.2 seconds against the 0.25 of the flight, so he is there first.
            yield return m_keeper.MoveTo(m_keeper.Position with { X = end.X }, 0.2f);
            m_keeper.ShowGotState();
            if (isShoe)
                m_player.ShowIdleState();
            else
            {
                yield return flight;
                yield return Failures.ResetInPlace(1, ResetState, locksInput: false);
            }

            // Taps made during the kick are dropped from here on, so they start no kick of their
            // own.
            shoe.ResetState();
            m_hint.StartHint();
            m_staticBallTransform.Show();
            m_requestShoot = false;
        }
    }

    Tween Kick(bool isShoe, Vector2 end)
    {
        (isShoe ? Sounds.Whoosh : Sounds.Thud).Play();
        m_player.ShowShootState();
        if (isShoe)
            m_player.RemoveShoe();
        else
            m_staticBallTransform.Hide();
        var moving = isShoe ? m_movingShoeTransform : m_movingBallTransform;
        moving.Position = m_staticBallTransform.Position;
        moving.Show();
        return moving.MoveTo(end, 0.25f);
    }

    void ResetState()
    {
        m_keeper.ShowDefaultPosition();
        m_keeper.ShowNormalState();
        m_movingBallTransform.Hide();
        m_movingShoeTransform.Hide();
        m_player.ResetState();
    }
}
