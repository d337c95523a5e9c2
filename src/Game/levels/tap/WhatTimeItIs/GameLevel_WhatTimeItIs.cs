namespace Morlo.NoggleNS;

/// <summary>The clock lies on its side, so its twelve is between the bells and not at the top.</summary>
public sealed class GameLevel_WhatTimeItIs : NumberLevel
{
    public required SimpleNumberInput m_simpleNumberInput;
    public required int m_rightValue;

    protected override bool IsGuarded => false;

    protected override bool LocksInputOnRight => true;

    protected override INumberInput NumberInput => m_simpleNumberInput;

    protected override int Answer => m_rightValue;
}
