/*
 * Keypad level whose right answer is 909, with 81 as the tempting one.
 */
namespace Quovanel.Playtest;

public sealed class GetMaxNumberWalkthrough()
    : KeypadWalkthrough<GameLevel_GetMaxNumber>(right: 909, tempting: 81);
