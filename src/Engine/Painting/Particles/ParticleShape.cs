namespace Quovanel.Engine;

public enum ParticleShape
{
    Disc,

    /// <summary>A slip of paper that tumbles as it flies.</summary>
    Confetti,

    /// <summary>A stroke along its flight, as rain and sparks are.</summary>
    Streak,
}
