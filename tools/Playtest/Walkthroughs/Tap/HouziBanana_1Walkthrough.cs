/*
 * Drags the banana to the monkey, in a level marked as one that cannot be won.
 */
namespace Quovanel.Playtest;

public sealed class HouziBanana_1Walkthrough : Walkthrough<GameLevel_HouziBanana_1>
{
    public override bool CanBeWon => false;

    protected override void Solve(Playtester player, GameLevel_HouziBanana_1 level) =>
        player.Drag(player.Find("banana"), player.Find("monkey"));
}
