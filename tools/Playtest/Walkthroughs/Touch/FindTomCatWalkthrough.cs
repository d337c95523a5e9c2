/*
 * Tempts with a tap on the cat and a shake; turning the phone upside down is the solution.
 */
namespace Quovanel.Playtest;

public sealed class FindTomCatWalkthrough : Walkthrough<GameLevel_FindTomCat>
{
    protected override void Tempt(Playtester player, GameLevel_FindTomCat level)
    {
        player.Tap("cat");
        player.Shake();
    }

    protected override void Solve(Playtester player, GameLevel_FindTomCat level) => player.TurnUpsideDown();
}
