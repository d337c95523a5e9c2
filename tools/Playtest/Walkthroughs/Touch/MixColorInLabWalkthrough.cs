/*
 * Wins with two shakes, the second made while the cap is held.
 */
namespace Quovanel.Playtest;

public sealed class MixColorInLabWalkthrough : Walkthrough<GameLevel_MixColorInLab>
{
    protected override void Tempt(Playtester player, GameLevel_MixColorInLab level)
    {
        player.Shake();
        player.Wait(1);
        player.LeaveFinger(level.m_bottle);
        player.Shake();
    }

    protected override void Solve(Playtester player, GameLevel_MixColorInLab level)
    {
        player.Shake();
        // The cap is grabbed only once the mix is active, while Tempt goes on after a fixed wait
        // and holds the bottle.
        player.WaitUntil(() => level.m_bottle.m_mixGameObject.IsActive);
        player.Grab(level.m_bottle.m_capPressedState);
        player.Shake();
        player.LetGo();
    }
}
