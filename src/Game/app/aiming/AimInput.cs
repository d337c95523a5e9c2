namespace Morlo.AimNS;

/// <summary>Follows one finger on whatever can be touched at or below its node, and publishes where it aims.</summary>
public abstract class AimInput : Component, IPressHandler
{
    /// <summary>Degrees above the level, on either side.</summary>
    public float m_minAngle = 10;

    public bool m_clampAngle;

    Pointer? m_pointer;

    public InputData m_inputData { get; } = new();

    public bool m_inputEnable { get; private set; }

    public void EnableInput() => SwitchInput(true);

    public void DisableInput() => SwitchInput(false);

    public virtual void SetStartPosition(Vector2 world) => m_inputData.startWorldPos = world;

    void IPressHandler.OnPress(Pointer pointer)
    {
        if (m_pointer != null)
            return;
        m_pointer = pointer;
        if (m_inputEnable)
            Calculate(down: true);
    }

    void IPressHandler.OnRelease(Pointer pointer)
    {
        if (pointer == m_pointer)
            LetGo(cancel: pointer.Phase != TouchPhase.Ended);
    }

    /// <summary>Sets the flags of the data, whose positions are up to date.</summary>
    /// <returns>The way to aim, of any length; it counts only when the data is valid.</returns>
    protected abstract Vector2 Aim(InputData data);

    protected virtual void LetGo(bool cancel)
    {
        if (m_inputEnable)
            Calculate(down: false, cancel);
        m_pointer = null;
    }

    protected override void OnCreate() => Node.GetBelow<Canvas>(includeInactive: true)?.Show();

    // A drag handler would hear nothing of the first pixels, and an aim needs them.
    protected override void OnFrame()
    {
        if (m_inputEnable && m_pointer != null && m_pointer.World != m_inputData.currentWorldPos)
            Calculate(down: true);
    }

    protected override void OnDisable() => LetGo(cancel: true);

    void SwitchInput(bool on)
    {
        if (m_inputEnable == on)
            return;
        m_inputEnable = on;
        Calculate(down: on, cancel: !on);
    }

    void Calculate(bool down, bool cancel = false)
    {
        var data = m_inputData;
        if (m_pointer == null || !data.isDown && !down)
            return;
        data.lastWorldPos = data.isDown ? data.currentWorldPos : m_pointer.World;
        (data.isDown, data.currentWorldPos) = (down, m_pointer.World);
        data.distanceFromStartPos = Vector2.Distance(data.startWorldPos, data.currentWorldPos);
        var way = Aim(data);
        if (data.isValid)
            data.dir = m_clampAngle ? Clamp(way) : way.Unit;

        // Otherwise a listener could not tell a cancel from a shot.
        data.isGoodForShoot &= !cancel;
        data.OnEvent();
    }

    // Measured from straight up, so that an aim just below the level stays on its own side.
    Vector2 Clamp(Vector2 way)
    {
        var reach = 90 - m_minAngle;
        return Vector2.UnitY.Rotated(Math.Clamp(PlaneMath.TurnBetween(90, way.Heading), -reach, reach));
    }
}
