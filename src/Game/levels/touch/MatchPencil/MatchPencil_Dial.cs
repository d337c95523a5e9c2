/*
 * Keeps the wedge on the first pencil in each late frame, but rewrites the fill, text, face and
 * colour only when the whole-degree angle changes.
 */
namespace Morlo.NoggleNS.MatchPencilNS;

/// <summary>Shows the angle between the pencils, and on Grandma's face how near it is.</summary>
public sealed class MatchPencil_Dial : Component
{
    public required GameLevel_MatchPencil m_level;
    public required Plate m_wedge;
    public required Label m_reading;
    public required Image m_grandma;

    /// <summary>
    /// The angle runs from 0 to 359, so -1 forces the first update.
    /// </summary>
    int m_shownAngle = -1;

    protected override void OnLateFrame()
    {
        // Done before the early return, since a pencil can move by less than a degree.
        m_wedge.Turned(m_level.m_pivotTransform1.Angle - 90);
        if (m_level.m_angle == m_shownAngle)
            return;
        m_shownAngle = m_level.m_angle;
        m_wedge.FillAmount = m_shownAngle / 360f;
        m_reading.Text = $"{m_shownAngle}°";
        // 83 cheers, 79 to 87 otherwise looks happy, and the rest thinks.
        var (look, color) = Math.Abs(m_shownAngle - GameLevel_MatchPencil.k_rightAngle) switch
        {
            0 => ("cheer", Palette.Green),
            <= 4 => ("happy", Palette.Yellow),
            _ => ("think", Palette.Pink),
        };
        m_grandma.SetLook(look);
        m_wedge.Color = color;
    }
}
