/*
 * Holds the jump key while walking right for four seconds as the wrong try; the solution drags the
 * banana to the monkey.
 */
using Quovanel.Phone;

namespace Quovanel.Playtest;

public sealed class Houzi_EatBanana_1Walkthrough : Walkthrough<GameLevel_Houzi_EatBanana_1>
{
    protected override void Tempt(Playtester player, GameLevel_Houzi_EatBanana_1 level) =>
        player.Holding(DeskKey.Space, () => player.Hold(DeskKey.D, 4));

    protected override void Solve(Playtester player, GameLevel_Houzi_EatBanana_1 level) =>
        player.Drag(level.m_banana, level.m_houzi);
}
