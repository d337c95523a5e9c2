using Morlo.NoggleNS.CollectMoneyNS;

namespace Morlo.NoggleNS;

/// <summary>Every banknote must reach the boy in one stroke, or he must be led over them all.</summary>
public sealed class GameLevel_CollectMoney : PolledLevel
{
    public required CollectMoney_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isAllCollected;

    // Short of the right mark's second, so that it still stands when the panel comes.
    protected override float WinPause => 0.9f;
}
