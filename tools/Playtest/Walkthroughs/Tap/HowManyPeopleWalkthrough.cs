/*
 * Keypad level solved by 20, with 39 as the tempting count.
 */
namespace Quovanel.Playtest;

public sealed class HowManyPeopleWalkthrough()
    : KeypadWalkthrough<GameLevel_HowManyPeople>(right: 20, tempting: 39);
