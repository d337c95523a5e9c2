/*
 * Carries the value that the sum and the scales add up.
 */
namespace Morlo.NoggleNS.MakeEquationRightNS;

public sealed class MakeEquationRight_Number : NQ_LevelItem
{
    public required int m_number;
}
