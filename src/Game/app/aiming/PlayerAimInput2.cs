/*
 * Keeps a rectangular start zone and decides the aim by the edge through which the finger leaves
 * it. The choice is held in m_dragMode across calls of Aim and cleared only in LetGo, so crossing
 * back through the zone does not switch it.
 */
namespace Morlo.AimNS;

/// <summary>A finger that leaves the start zone upwards points, and one that leaves downwards pulls, until it lifts.</summary>
public sealed class PlayerAimInput2 : AimInput
{
    public required BoxCollider m_startBoundsCollider;

    Box m_startBounds;
    float m_startBoundsOffsetY;

    public enum DragMode
    {
        None,
        Up,
        Down,
    }

    public DragMode m_dragMode { get; private set; }

    public override void SetStartPosition(Vector2 world)
    {
        base.SetStartPosition(world);
        UpdateStartBounds();
    }

    /// <summary>
    /// Moves the zone with the node but keeps the size and offset read in OnStart.
    /// </summary>
    public void UpdateStartBounds() =>
        m_startBounds = Box.Around(Position + new Vector2(0, m_startBoundsOffsetY), m_startBounds.Size);

    protected override Vector2 Aim(InputData data)
    {
        var (finger, zone) = (data.currentWorldPos, m_startBounds);
        // A finger that leaves sideways, between the two heights, chooses nothing yet.
        if (m_dragMode == DragMode.None && !zone.Contains(finger))
            m_dragMode = finger.Y >= zone.Max.Y ? DragMode.Up : finger.Y <= zone.Min.Y ? DragMode.Down : DragMode.None;
        var reach = finger - data.startWorldPos;
        // Pulling is mirrored: a reach of (1, -2) aims at (-1, 2). Past the zone's far edge the
        // way is zero, which makes the data invalid while the mode stays.
        var way = m_dragMode switch
        {
            DragMode.Up when finger.Y >= zone.Min.Y => reach with { Y = Math.Max(reach.Y, 0) },
            DragMode.Down when finger.Y <= zone.Max.Y => -(reach with { Y = Math.Min(reach.Y, 0) }),
            _ => Vector2.Zero,
        };
        data.isValid = data.isGoodForShoot = way != Vector2.Zero;
        return way;
    }

    protected override void LetGo(bool cancel)
    {
        // The base publishes the last aim, which still needs the mode, so the reset comes after.
        base.LetGo(cancel);
        m_dragMode = DragMode.None;
    }

    protected override void OnStart() =>
        (m_startBounds, m_startBoundsOffsetY) = (m_startBoundsCollider.Bounds, m_startBoundsCollider.Offset.Y);

    protected override void OnAppFocus(bool focused)
    {
        if (!focused && m_inputEnable)
            LetGo(cancel: true);
    }
}
