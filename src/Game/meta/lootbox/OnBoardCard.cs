/*
 * Flies a card from where it stands to its cell in 0.4 seconds while it shrinks to scale 1; move
 * and shrink last equally long, so the returned wait covers both.
 */
namespace Morlo;

public sealed class OnBoardCard : LootCard
{
    const float k_flightSeconds = 0.4f;

    public Wait MoveToPosition(Vector2 world, float startScale)
    {
        Node.Scale = new Vector2(startScale);
        this.ScaleTo(1, k_flightSeconds);
        return this.MoveTo(world, k_flightSeconds);
    }
}
