/*
 * Holds the tank's water pictures and the point where the bucket stands, and plays the filling
 * when the level asks for it.
 */
namespace Morlo.NoggleNS.FillWithBucketNS;

public sealed class FillWithWater_Vat : NQ_LevelItem
{
    public required Node m_bucketAttachedPointTransform;

    /// <summary>Lowest first, all hidden.</summary>
    public required Node[] m_waterLevelGameObjects;

    /// <summary>
    /// True once the level has made the bucket a child of this point, so nothing else may be
    /// parented here.
    /// </summary>
    public bool HasBucket => m_bucketAttachedPointTransform.Children.Count > 0;

    public IEnumerable<Wait> FillCoroutine()
    {
        foreach (var level in m_waterLevelGameObjects)
        {
            // Shows one level at a time, as the patches are see-through and would darken where
            // they overlap. Three levels take 1.5 seconds, and the last stays visible.
            Array.ForEach(m_waterLevelGameObjects, water => water.SetActive(water == level));
            Sounds.Pour.Play();
            yield return Wait.Seconds(0.5f);
        }
    }
}
