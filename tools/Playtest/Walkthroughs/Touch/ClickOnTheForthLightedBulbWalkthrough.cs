/*
 * Catches one firefly by name in each play: the fourth as the temptation and the third as the
 * solution.
 */
namespace Quovanel.Playtest;

public sealed class ClickOnTheForthLightedBulbWalkthrough : Walkthrough<GameLevel_ClickOnTheForthLightedBulb>
{
    protected override void Tempt(Playtester player, GameLevel_ClickOnTheForthLightedBulb level) => Catch(player, "Firefly 4");

    protected override void Solve(Playtester player, GameLevel_ClickOnTheForthLightedBulb level) => Catch(player, "Firefly 3");

    static void Catch(Playtester player, string name)
    {
        var firefly = player.Find(name).Get<RowBulb>()!;
        // The tap has to follow this wait directly, so that it lands while the firefly is lit.
        player.WaitUntil(firefly.IsOn);
        player.Tap(firefly);
    }
}
