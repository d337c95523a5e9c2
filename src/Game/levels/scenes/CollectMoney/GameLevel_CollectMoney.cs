using Morlo.NoggleNS.CollectMoneyNS;

namespace Morlo.NoggleNS;

/// <summary>Every banknote must reach the boy in one stroke, or he must be led over them all.</summary>
public sealed class GameLevel_CollectMoney : PolledLevel
{
    public required CollectMoney_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isAllCollected;

    protected override float WinPause => 1.2f;
}
