/*
 * Gives KeypadWalkthrough 7 as right answer and 4 as tempting.
 */
namespace Quovanel.Playtest;

public sealed class CountHoleWalkthrough()
    : KeypadWalkthrough<GameLevel_CountHole>(right: 7, tempting: 4);
