namespace Morlo.NoggleNS;

/// <summary>What is left of something that bursts.</summary>
public static class Scraps
{
    /// <summary>Bits that fly apart each time it is played.</summary>
    /// <param name="reach">Roughly how far the fastest get.</param>
    public static Particles BurstOf(this IPlaced parent, float reach, params Color[] colors) => parent.Node.Add(new Particles
    {
        Burst = 18,
        Lifetime = (0.35f, 0.6f),
        Speed = (1.5f * reach, 4 * reach),
        Drag = 3,
        Size = (0.14f * reach, 0.3f * reach),
        EndScale = 0.4f,
        Colors = colors,
    });
}
