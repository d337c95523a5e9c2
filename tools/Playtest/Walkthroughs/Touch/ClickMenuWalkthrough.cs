/*
 * Tempts with the menu card; the solution taps the object that carries the Target tag.
 */
namespace Quovanel.Playtest;

public sealed class ClickMenuWalkthrough : Walkthrough<GameLevel_ClickMenu>
{
    protected override void Tempt(Playtester player, GameLevel_ClickMenu level) => player.Tap("menu-card");

    protected override void Solve(Playtester player, GameLevel_ClickMenu level) => player.Tap(player.Tagged("Target"));
}
