/*
 * Tempts with the dozing farmer; the solution taps Father Christmas, reached through the level's
 * own field.
 */
namespace Quovanel.Playtest;

public sealed class WhoWorkOnlyOneDayWalkthrough : Walkthrough<GameLevel_WhoWorkOnlyOneDay>
{
    protected override void Tempt(Playtester player, GameLevel_WhoWorkOnlyOneDay level) => player.Tap("dozing farmer");

    protected override void Solve(Playtester player, GameLevel_WhoWorkOnlyOneDay level) => player.Tap(level.m_fatherChristmas);
}
