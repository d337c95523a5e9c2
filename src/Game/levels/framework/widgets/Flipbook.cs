/*
 * Runs an endless routine while enabled, changing the picture of the subclass's Target; enabling
 * it again starts from the first picture.
 */
namespace Morlo.NoggleNS;

/// <summary>Shows pictures one after another, round and round, on real time.</summary>
public abstract class Flipbook : Component
{
    public required IReadOnlyList<Picture> m_spriteList;
    public float m_interval = 0.3f;

    protected abstract Image Target { get; }

    protected override void OnEnable() => Run(FrameCoroutine());

    protected override void OnDisable() => StopAll();

    IEnumerable<Wait> FrameCoroutine()
    {
        for (var i = 0; ; i++)
        {
            // The remainder wraps the index: with three pictures, step 4 shows index 1.
            Target.Picture = m_spriteList[i % m_spriteList.Count];
            yield return Wait.RealSeconds(m_interval);
        }
    }
}
