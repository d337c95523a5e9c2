/*
 * Gives KeypadWalkthrough 726 as right answer and 13 as tempting.
 */
namespace Quovanel.Playtest;

public sealed class EscapeFromChamberWalkthrough()
    : KeypadWalkthrough<GameLevel_EscapeFromChamber>(right: 726, tempting: 13);
