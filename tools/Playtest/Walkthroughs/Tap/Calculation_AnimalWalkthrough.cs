/*
 * Gives KeypadWalkthrough 14 as right answer and 8 as tempting.
 */
namespace Quovanel.Playtest;

public sealed class Calculation_AnimalWalkthrough()
    : KeypadWalkthrough<GameLevel_Calculation_Animal>(right: 14, tempting: 8);
