/*
 * Gives KeypadWalkthrough 24 as right answer and 15 as tempting.
 */
namespace Quovanel.Playtest;

public sealed class CalculateMaxNumberWalkthrough()
    : KeypadWalkthrough<GameLevel_CalculateMaxNumber>(right: 24, tempting: 15);
