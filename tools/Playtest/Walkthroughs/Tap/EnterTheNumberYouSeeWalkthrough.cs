/*
 * Drags the spectacles onto the blur before the base class solves with 2587; the tempting answer
 * is 8888.
 */
namespace Quovanel.Playtest;

public sealed class EnterTheNumberYouSeeWalkthrough()
    : KeypadWalkthrough<GameLevel_EnterTheNumberYouSee>(right: 2587, tempting: 8888)
{
    protected override void Solve(Playtester player, GameLevel_EnterTheNumberYouSee level)
    {
        player.Drag(player.Find("spectacles"), player.Find("Blur"));
        base.Solve(player, level);
    }
}
