/*
 * Gives KeypadWalkthrough 6 as right answer and 4 as tempting.
 */
namespace Quovanel.Playtest;

public sealed class CountBakedBreadWalkthrough()
    : KeypadWalkthrough<GameLevel_CountBakedBread>(right: 6, tempting: 4);
