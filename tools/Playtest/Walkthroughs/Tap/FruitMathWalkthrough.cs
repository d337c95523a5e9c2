/*
 * Gives the shared keypad walkthrough 24 as the right answer and 29 as the tempting one.
 */
namespace Quovanel.Playtest;

public sealed class FruitMathWalkthrough()
    : KeypadWalkthrough<GameLevel_FruitMath>(right: 24, tempting: 29);
