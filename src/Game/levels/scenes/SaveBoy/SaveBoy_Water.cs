/*
 * Drains the pool over many frames: CleanWater starts a coroutine that shrinks the water node,
 * keeps the floating items at its surface and at last sets m_waterIsClean, which the level waits
 * for.
 */
namespace Morlo.NoggleNS.SaveBoyNS;

/// <summary>The pool's water, and what floats on it.</summary>
public sealed class SaveBoy_Water : Component
{
    const float k_drainSpeed = 1;

    /// <summary>Stands on the pool's floor.</summary>
    public required Node m_waterRenderer;
    public required Node[] m_syncWaterWaveItems;
    public required float m_targetHeight;

    public float Height => m_waterRenderer.Size.Y;

    public bool m_waterIsClean { get; private set; }

    public void CleanWater() => Run(CleanWaterCoroutine());

    public void StopCleanWater() => StopAll();

    IEnumerable<Wait> CleanWaterCoroutine()
    {
        while (Height > m_targetHeight)
        {
            // Max stops the last step exactly at m_targetHeight, however long the frame was.
            var height = Math.Max(Height - k_drainSpeed * Clock.Delta, m_targetHeight);
            m_waterRenderer.Size = m_waterRenderer.Size with { Y = height };
            foreach (var item in m_syncWaterWaveItems)
                item.Position = item.Position with { Y = m_waterRenderer.Position.Y + height };
            yield return Wait.Frame;
        }

        // Set only by a full drain; one stopped early leaves it false.
        m_waterIsClean = true;
    }
}
