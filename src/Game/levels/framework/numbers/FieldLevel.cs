namespace Morlo.NoggleNS;

/// <summary>A level whose answer is stepped up on the number field.</summary>
public abstract class FieldLevel : NumberLevel
{
    public required SimpleNumberInput m_input;

    protected override INumberInput NumberInput => m_input;
}
