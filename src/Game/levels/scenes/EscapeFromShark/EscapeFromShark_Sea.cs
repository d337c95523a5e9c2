namespace Morlo.NoggleNS.EscapeFromSharkNS;

/// <summary>A strip of waves, one wave wider than it needs to be, that rolls by for ever.</summary>
public sealed class EscapeFromShark_Sea : Component
{
    /// <summary>Waves in the strip.</summary>
    public required int m_tiling;

    /// <summary>In waves, and in waves a second.</summary>
    public float m_offset, m_speed;

    protected override void OnFrame()
    {
        m_offset = MathF.IEEERemainder(m_offset + m_speed * Clock.Delta, 1);
        Position = Position with { X = m_offset * Node.Size.X / m_tiling };
    }
}
