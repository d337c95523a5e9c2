/*
 * Runs a course as a loop that looks once a frame for a win or a fall, while the physics step
 * passes the pad's input to the monkey. m_isRight ends the loop, m_hasWrong marks a fall being
 * dealt with, and either one cuts off the input. A derived level changes how the banana is won by
 * overriding HasBanana or by setting m_isRight itself.
 */
namespace Morlo.NoggleNS;

/// <summary>The rules of the monkey's courses: a fall costs a heart, and he wins by touching the banana.</summary>
public abstract class HouziLevel : NoggleGameLevel
{
    public CharacterController2D m_houzi = null!;
    public LeftRight_Button1_Input m_input = null!;
    public NQ_LevelItem m_banana = null!;
    public HeartBar m_heartBar = null!;
    public LoseTips m_loseTips = null!;

    /// <summary>He has fallen once his middle is as low as this.</summary>
    public Node m_groundTransform = null!;

    protected bool m_isRight;

    bool m_hasWrong;
    Vector2 m_start;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        m_start = m_houzi.Position;
        yield return Wait.Frame;
        // A derived level may set m_isRight during the yield below. This test sees it before
        // HasBanana can overwrite it.
        while (!m_isRight)
        {
            m_isRight = HasBanana();
            // A win takes precedence over a fall in the same frame.
            m_hasWrong = !m_isRight && m_houzi.Position.Y <= m_groundTransform.Position.Y;
            if (m_isRight)
                Freeze();
            yield return m_hasWrong ? Failures.LoseLife(m_heartBar, m_loseTips, Respawn, OnLoseTipsClosed) : Wait.Frame;
            // Cleared only after the wait for the lost life is over, so input stays off until
            // then.
            m_hasWrong = false;
        }

        yield return Win();
    }

    protected virtual bool HasBanana() => m_banana.Overlaps(m_houzi);

    protected virtual void OnLoseTipsClosed() { }

    protected override void OnPhysicsStep()
    {
        if (m_isRight || m_hasWrong)
            return;
        m_input.GetInput(out var h, out var jump);
        m_houzi.Move(h, crouch: false, jump);
    }

    /// <summary>
    /// The banana and the question stay where they are dropped; other items go back.
    /// </summary>
    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem != m_banana && levelItem != NoggleHud.Instance.m_levelTitle)
            MoveBack(levelItem);
    }

    protected void Freeze()
    {
        m_houzi.m_Rigidbody2D.Kind = BodyKind.Kinematic;
        m_houzi.m_Rigidbody2D.Halt();
    }

    void Respawn()
    {
        if (!m_houzi.m_FacingRight)
            m_houzi.Flip();
        m_houzi.Position = m_start;
        m_houzi.m_Rigidbody2D.Halt();
    }
}
