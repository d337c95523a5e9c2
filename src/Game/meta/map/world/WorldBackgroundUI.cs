/*
 * Fits a pooled piece of scenery to the place it is given: the node takes its size, and the band
 * takes its box, which makes it render anew.
 */
namespace Morlo;

public sealed class WorldBackgroundUI : WorldItemUI
{
    public required WorldBackgroundType m_type;
    public required SceneryBand m_band;

    protected override void OnAttached(WorldItem item) => (Node.Size, m_band.Area) = (item.bounds.Size, item.bounds);
}
