/*
 * Moves the sheep and taps the hen as the wrong try; the solution moves the hiding place before it
 * taps what is tagged Target.
 */
namespace Quovanel.Playtest;

public sealed class FindDuckAgainWalkthrough : Walkthrough<GameLevel_FindDuckAgain>
{
    protected override void Tempt(Playtester player, GameLevel_FindDuckAgain level)
    {
        player.DragBy(player.Find("sheep"), new Vector2(2, 3));
        player.Tap("hen");
    }

    protected override void Solve(Playtester player, GameLevel_FindDuckAgain level)
    {
        player.DragBy(player.Find("hiding place"), new Vector2(0, -2.5f));
        player.Tap(player.Tagged("Target"));
    }
}
