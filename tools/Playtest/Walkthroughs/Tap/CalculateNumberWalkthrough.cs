/*
 * Gives KeypadWalkthrough 15 as right answer and 48 as tempting.
 */
namespace Quovanel.Playtest;

public sealed class CalculateNumberWalkthrough()
    : KeypadWalkthrough<GameLevel_CalculateNumber>(right: 15, tempting: 48);
