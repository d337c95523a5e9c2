/*
 * Tempt taps three animals and a fixed spot; Solve drags the cloud to the sun and taps the object
 * tagged Bat.
 */
namespace Quovanel.Playtest;

public sealed class FindBatWalkthrough : Walkthrough<GameLevel_FindBat>
{
    protected override void Tempt(Playtester player, GameLevel_FindBat level)
    {
        foreach (var name in new[] { "owl", "fox", "rabbit" })
            player.Tap(name);
        player.Tap(new Vector2(1.75f, 6.7f));
    }

    protected override void Solve(Playtester player, GameLevel_FindBat level)
    {
        player.Drag(player.Find("cloud"), player.Find("sun"));
        // Gives the scene time to react before the bat is looked up.
        player.Wait(2.6f);
        player.Tap(player.Tagged("Bat"));
    }
}
