/*
 * Strokes from the burger's centre to the point (3, 5), in a level marked as one that cannot be
 * won.
 */
namespace Quovanel.Playtest;

public sealed class MakeHamburgeWalkthrough : Walkthrough<GameLevel_MakeHamburge>
{
    public override bool CanBeWon => false;

    protected override void Solve(Playtester player, GameLevel_MakeHamburge level) =>
        player.Stroke(0.6f, player.Find("Burger").Center, new Vector2(3, 5));
}
