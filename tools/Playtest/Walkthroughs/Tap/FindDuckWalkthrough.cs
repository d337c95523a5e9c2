/*
 * Plays the duck search: the temptation only taps the hiding place, while the solution drags it
 * aside and then taps the duck.
 */
namespace Quovanel.Playtest;

public sealed class FindDuckWalkthrough : Walkthrough<GameLevel_FindDuck>
{
    protected override void Tempt(Playtester player, GameLevel_FindDuck level) => player.Tap("hiding place");

    protected override void Solve(Playtester player, GameLevel_FindDuck level)
    {
        player.DragBy(player.Find("hiding place"), new Vector2(-1.5f, 4.5f));
        player.Tap("duck");
    }
}
