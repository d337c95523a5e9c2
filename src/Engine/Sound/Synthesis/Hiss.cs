namespace Quovanel.Engine;

/// <summary>White noise from -1 to 1. Apart from the game's dice, so that making a sound never changes a throw.</summary>
struct Hiss(uint seed)
{
    uint state = seed * 2654435761;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
