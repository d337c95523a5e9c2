/*
 * Answers 7 as the tempting reading of the time and 4 as the right one, through the same input.
 */
namespace Quovanel.Playtest;

public sealed class WhatTimeItIsWalkthrough : Walkthrough<GameLevel_WhatTimeItIs>
{
    protected override void Tempt(Playtester player, GameLevel_WhatTimeItIs level) =>
        player.Answer(level.m_simpleNumberInput, 7);

    protected override void Solve(Playtester player, GameLevel_WhatTimeItIs level) =>
        player.Answer(level.m_simpleNumberInput, 4);
}
