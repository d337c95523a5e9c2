/*
 * Moves the car along its local x axis by m_speed units a second, but only while it is set running
 * and nobody is dragging it.
 */
namespace Morlo.NoggleNS.ChangeCarDirectionNS;

public sealed class ChangeCarDirection_Car : NQ_LevelItem
{
    /// <summary>Below zero it goes backwards.</summary>
    public required float m_speed;

    public bool m_isRunning { get; set; }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_isRunning && !IsDragging())
            Node.LocalPosition += new Vector2(m_speed * Clock.Delta, 0);
    }
}
