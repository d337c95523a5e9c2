/*
 * Passes two lists of three tile values, leftmost slot first.
 */
namespace Quovanel.Playtest;

public sealed class MakeEquationRight_1Walkthrough()
    : EquationWalkthrough<GameLevel_MakeEquationRight_1>(right: [9, 15, 6], tempting: [5, 9, 15]);
