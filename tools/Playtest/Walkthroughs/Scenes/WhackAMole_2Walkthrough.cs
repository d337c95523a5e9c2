/*
 * Drags the other holes onto the first and chases five times as the wrong try; the solution taps
 * the empty holes, then chases once.
 */
namespace Quovanel.Playtest;

public sealed class WhackAMole_2Walkthrough : Walkthrough<GameLevel_WhackAMole_2>
{
    protected override void Tempt(Playtester player, GameLevel_WhackAMole_2 level)
    {
        var holes = level.m_ctrl.m_moleInHoles;
        foreach (var hole in holes.Skip(1))
            player.Drag(hole, holes[0]);
        WhackAMoleWalkthrough.Chase(player, level.m_ctrl, times: 5);
    }

    protected override void Solve(Playtester player, GameLevel_WhackAMole_2 level)
    {
        // Before a mole is out, each hole would count as empty and be tapped.
        player.WaitUntil(() => level.m_ctrl.GetMoleInHole() != null);
        foreach (var hole in level.m_ctrl.m_moleInHoles.Where(hole => !hole.HasMole()))
        {
            player.TapQuickly(hole, 3);
            player.Wait(0.4f);
        }

        WhackAMoleWalkthrough.Chase(player, level.m_ctrl, times: 1);
    }
}
