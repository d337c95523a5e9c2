namespace Morlo.NoggleNS;

/// <summary>Two of the reflections do not match what sits above them: they are frogs, diving.</summary>
public sealed class GameLevel_HangManyFrogs : NumberLevel
{
    public required SimpleNumberInput m_simpleNumberInput;
    public required int m_frogNumber;

    protected override bool IsGuarded => false;

    protected override INumberInput NumberInput => m_simpleNumberInput;

    protected override int Answer => m_frogNumber;
}
