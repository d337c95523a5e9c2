namespace Morlo.NoggleNS.HelpRobotNS;

/// <summary>A round pad that turns after every press. Each arrow goes on meaning the way that it pointed at first.</summary>
public sealed class HelpRobot_Input : Component, IClickHandler
{
    static readonly (Key Key, Vector2 Way)[] s_keys =
        [(Key.A, -Vector2.UnitX), (Key.D, Vector2.UnitX), (Key.W, Vector2.UnitY), (Key.S, -Vector2.UnitY)];

    public required Node m_arrowRootTransform;

    /// <summary>Once shuffled: those that mean right, up, left and down.</summary>
    public required List<Node> m_arrowTransforms;
    public required HelpRobot_InputRotation m_inputRotation;
    public bool m_enableInput = true;

    public event Action? m_onShuffledEvent;

    public event Action<Cell>? m_onButtonClickEvent;

    /// <summary>The axis in whose quarter of the pad a point lies.</summary>
    public static Vector2 GetLocalDirection(Vector2 point) => ((point.Heading + 360 + 45) % 360) switch
    {
        <= 90 => Vector2.UnitX,
        <= 180 => Vector2.UnitY,
        <= 270 => -Vector2.UnitX,
        _ => -Vector2.UnitY,
    };

    public void OnClick(Pointer pointer) =>
        InjectClickEvent(GetLocalDirection(Node.ToLocal(Screen.ToWorld(pointer.PressPosition))));

    protected override void OnStart()
    {
        m_arrowTransforms.Shuffle();
        foreach (var (index, arrow) in m_arrowTransforms.Index())
            arrow.Angle = 90 * index;
        m_onShuffledEvent?.Invoke();
    }

    // Keys reach the level behind a panel too, where a step would be taken unseen.
    protected override void OnFrame()
    {
        if (Clock.Delta > 0 && Array.FindIndex(s_keys, static key => Input.WasReleased(key.Key)) is >= 0 and var index)
            InjectClickEvent(s_keys[index].Way);
    }

    void InjectClickEvent(Vector2 localDirection)
    {
        if (m_inputRotation.m_isRotating || !m_enableInput)
            return;
        var direction = localDirection.Rotated(-m_arrowRootTransform.WorldAngle);
        m_inputRotation.Rotate();
        m_onButtonClickEvent?.Invoke(new Cell((int)MathF.Round(direction.X), (int)MathF.Round(direction.Y)));
    }
}
