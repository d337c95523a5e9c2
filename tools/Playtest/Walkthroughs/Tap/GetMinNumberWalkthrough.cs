/*
 * Keypad level solved by 38, with 8 as the tempting answer.
 */
namespace Quovanel.Playtest;

public sealed class GetMinNumberWalkthrough()
    : KeypadWalkthrough<GameLevel_GetMinNumber>(right: 38, tempting: 8);
