/*
 * Tempts by tapping the fruit in a misleading order; the solution follows the order of
 * m_allObjects.
 */
namespace Quovanel.Playtest;

public sealed class ClickFruitWalkthrough : Walkthrough<GameLevel_ClickFruit>
{
    // The watermelon second, as if it had a small parcel.
    protected override void Tempt(Playtester player, GameLevel_ClickFruit level)
    {
        player.Tap("blueberry");
        // False sorts before true, so descending order puts the fruit with m_order 6 first; the
        // sort is stable, so the rest keep their places.
        foreach (var parcel in level.m_allObjects.Skip(1).OrderByDescending(fruit => fruit.m_order == 6))
            player.Tap(parcel.Node.Center);
    }

    protected override void Solve(Playtester player, GameLevel_ClickFruit level)
    {
        foreach (var fruit in level.m_allObjects)
            player.Tap(fruit);
    }
}
