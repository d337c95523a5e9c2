/*
 * Both plays end by turning the phone upside down, but the temptation first drags one rock to the
 * coconut and leaves a finger on the other.
 */
namespace Quovanel.Playtest;

public sealed class DropTogetherWalkthrough : Walkthrough<GameLevel_DropTogether>
{
    protected override void Tempt(Playtester player, GameLevel_DropTogether level)
    {
        player.Drag(level.m_rockTransform1, player.Find("coconut"));
        player.LeaveFinger(level.m_rockTransform2);
        player.TurnUpsideDown();
    }

    protected override void Solve(Playtester player, GameLevel_DropTogether level) => player.TurnUpsideDown();
}
