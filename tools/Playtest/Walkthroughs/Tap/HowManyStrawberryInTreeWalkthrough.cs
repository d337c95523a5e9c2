/*
 * Keypad level whose right answer is 0, with 7 as the tempting count.
 */
namespace Quovanel.Playtest;

public sealed class HowManyStrawberryInTreeWalkthrough()
    : KeypadWalkthrough<GameLevel_HowManyStrawberryInTree>(right: 0, tempting: 7);
