namespace Morlo;

/// <summary>
/// Shares a map's bays among the lands, in order. A short map visits only the first lands, and ends in the clouds all the same.
/// </summary>
public sealed class Itinerary(int bayCount)
{
    readonly int m_landCount = Math.Min((bayCount + 1) / 2, Lands.All.Count);

    Land AroundSummit => m_landCount == Lands.All.Count ? Lands.Space : Lands.Sky;

    /// <summary>Below the first bay and above the last, too.</summary>
    public Land LandOf(int bay) => bay < bayCount ? Lands.All[Math.Max(bay, 0) * m_landCount / bayCount] : AroundSummit;

    public Prop[] SceneOf(int bay)
    {
        var land = LandOf(bay);
        return land.Scenes[Enumerable.Range(0, bay).Count(earlier => LandOf(earlier) == land) % land.Scenes.Count];
    }
}
