namespace Morlo.NoggleNS;

/// <summary>The rules of the monkey's courses: he runs and jumps, a fall costs a heart, and he wins by touching the banana.</summary>
public abstract class HouziLevel : NoggleGameLevel
{
    public required CharacterController2D m_houzi;
    public required LeftRight_Button1_Input m_input;
    public required NQ_LevelItem m_banana;
    public required HeartBar m_heartBar;
    public required LoseTips m_loseTips;

    /// <summary>He has fallen once his middle is as low as this.</summary>
    public required Node m_groundTransform;

    protected bool m_isRight;

    bool m_hasWrong;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        var start = m_houzi.Position;
        yield return Wait.Frame;
        while (!m_isRight)
        {
            m_isRight = HasBanana();
            m_hasWrong = !m_isRight && m_houzi.Position.Y <= m_groundTransform.Position.Y;
            if (m_isRight)
                Freeze();
            yield return m_hasWrong ? Failures.LoseLife(m_heartBar, m_loseTips, () => Respawn(start), OnLoseTipsClosed) : Wait.Frame;
            m_hasWrong = false;
        }

        yield return Win();
    }

    protected virtual bool HasBanana() => m_banana.GetWorldBounds().Intersects(m_houzi.Node.Bounds);

    protected virtual void OnLoseTipsClosed() { }

    protected override void OnPhysicsStep()
    {
        if (m_isRight || m_hasWrong)
            return;
        m_input.GetInput(out var h, out var jump);
        m_houzi.Move(h, crouch: false, jump);
    }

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

    void Respawn(Vector2 start)
    {
        if (!m_houzi.m_FacingRight)
            m_houzi.Flip();
        m_houzi.Position = start;
        m_houzi.m_Rigidbody2D.Halt();
    }
}
