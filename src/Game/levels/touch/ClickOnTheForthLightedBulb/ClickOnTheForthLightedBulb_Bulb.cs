namespace Morlo.NoggleNS.ClickOnTheForthLightedBulbNS;

/// <summary>Counts as lit for as long as it glows at all.</summary>
public sealed class ClickOnTheForthLightedBulb_Bulb : RowBulb
{
    public override bool IsOn() => m_isOn || m_animating;
}
