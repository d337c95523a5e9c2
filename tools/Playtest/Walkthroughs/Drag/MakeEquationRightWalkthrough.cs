/*
 * Passes two lists of tile values; the tempting one is shorter.
 */
namespace Quovanel.Playtest;

public sealed class MakeEquationRightWalkthrough()
    : EquationWalkthrough<GameLevel_MakeEquationRight>(right: [11, 19, 0], tempting: [11, 19]);
