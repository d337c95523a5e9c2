/*
 * Taps the mole wherever it shows up, eight times as the wrong try; the solution first strokes
 * from the other holes to the second one and then needs one tap.
 */
namespace Quovanel.Playtest;

public sealed class WhackAMoleWalkthrough : Walkthrough<GameLevel_WhackAMole>
{
    protected override void Tempt(Playtester player, GameLevel_WhackAMole level) => Chase(player, level.m_ctrl, times: 8);

    protected override void Solve(Playtester player, GameLevel_WhackAMole level)
    {
        var holes = level.m_ctrl.m_moleInHoles;
        foreach (var hole in holes.Where(hole => hole != holes[1]))
        {
            // Both ends lie 0.45 off the hole's position along Y.
            player.Stroke(0.6f, hole.Position - new Vector2(0, 0.45f), holes[1].Position - new Vector2(0, 0.45f));
            player.Wait(0.3f);
        }

        Chase(player, level.m_ctrl, times: 1);
    }

    internal static void Chase(Playtester player, Morlo.NoggleNS.WhackAMoleNS.MoleChase chase, int times)
    {
        for (var i = 0; i < times; i++)
        {
            // GetMoleInHole gives null while no mole is out, so the tap must wait.
            player.WaitUntil(() => chase.GetMoleInHole() != null);
            player.Tap(chase.GetMoleInHole()!.m_spriteRenderer);
            player.Wait(0.2f);
        }
    }
}
