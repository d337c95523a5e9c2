/*
 * Holds the margins that LayoutGroup adds to its children's measure and takes off its node's
 * rectangle before placing them.
 */
namespace Quovanel.Engine;

public readonly record struct Padding(float Left, float Bottom, float Right, float Top)
{
    public Padding(float allRound)
        : this(allRound, allRound, allRound, allRound)
    {
    }

    internal Vector2 Size => new(Left + Right, Bottom + Top);

    internal Box Inside(Box outer) => new(outer.Min + new Vector2(Left, Bottom), outer.Max - new Vector2(Right, Top));
}
