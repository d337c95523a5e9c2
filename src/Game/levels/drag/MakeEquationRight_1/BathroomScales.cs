/*
 * Each frame adds up the resting tiles whose position lies over this component's zone, and
 * rewrites the label when the total has changed.
 */
using Morlo.NoggleNS.MakeEquationRightNS;

namespace Morlo.NoggleNS.MakeEquationRight_1NS;

/// <summary>Shows the weight of whatever tiles lie on it.</summary>
public sealed class BathroomScales : Component
{
    public required Label m_label;

    /// <summary>
    /// No weight in use is negative, so -1 makes the first frame write a total, even 0.
    /// </summary>
    int m_shown = -1;

    protected override void OnFrame()
    {
        var weight = 0;
        foreach (var item in NoggleGameLevel.s_levelItems)
            if (item is MakeEquationRight_Number tile && !tile.IsDragging() && this.Covers(tile.Position))
                weight += tile.m_number;
        if (weight != m_shown)
            m_label.Text = $"{m_shown = weight}";
    }
}
