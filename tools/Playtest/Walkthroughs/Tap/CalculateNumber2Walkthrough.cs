/*
 * Gives KeypadWalkthrough 810 as right answer and 36 as tempting.
 */
namespace Quovanel.Playtest;

public sealed class CalculateNumber2Walkthrough()
    : KeypadWalkthrough<GameLevel_CalculateNumber2>(right: 810, tempting: 36);
