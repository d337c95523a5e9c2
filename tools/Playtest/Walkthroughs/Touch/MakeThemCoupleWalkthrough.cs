/*
 * Wins with three quick taps on the break detection, onto which the tempting answer drags the key
 * and then the bird.
 */
namespace Quovanel.Playtest;

public sealed class MakeThemCoupleWalkthrough : Walkthrough<GameLevel_MakeThemCouple>
{
    protected override void Tempt(Playtester player, GameLevel_MakeThemCouple level)
    {
        player.Drag(player.Find<NQ_LevelItem>(item => item.Node.Name == "key"), level.m_breakDetection);
        player.Drag(level.m_birdGameObject1, level.m_breakDetection);
    }

    protected override void Solve(Playtester player, GameLevel_MakeThemCouple level) =>
        player.TapQuickly(level.m_breakDetection, 3);
}
