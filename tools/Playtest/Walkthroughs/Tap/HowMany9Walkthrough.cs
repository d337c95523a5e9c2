/*
 * Keypad level where 20 is right and 6 is the tempting count.
 */
namespace Quovanel.Playtest;

public sealed class HowMany9Walkthrough()
    : KeypadWalkthrough<GameLevel_HowMany9>(right: 20, tempting: 6);
