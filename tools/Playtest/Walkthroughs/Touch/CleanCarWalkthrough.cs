/*
 * Rubs each patch of dirt in both plays, which differ only in how wide, how often and how fast
 * they rub.
 */
using Morlo.NoggleNS.CleanCarNS;

namespace Quovanel.Playtest;

public sealed class CleanCarWalkthrough : Walkthrough<GameLevel_CleanCar>
{
    protected override void Tempt(Playtester player, GameLevel_CleanCar level)
    {
        foreach (var dirt in Scenes.FindAll<DirtyCar_Dirt>())
            player.Rub(dirt.Position, width: 1.6f, strokes: 2, secondsPerStroke: 0.5f);
    }

    protected override void Solve(Playtester player, GameLevel_CleanCar level)
    {
        // Four strokes of 0.18 seconds take 0.72 seconds a patch, against a full second for the
        // two slower, narrower strokes of the temptation.
        foreach (var dirt in Scenes.FindAll<DirtyCar_Dirt>())
            player.Rub(dirt.Position, width: 2.4f, strokes: 4, secondsPerStroke: 0.18f);
    }
}
