using Morlo.NoggleNS.CollectMoneyNS;

namespace Morlo.NoggleNS;

/// <summary>Every banknote must reach the boy in one stroke, or he must be led over them all.</summary>
public sealed class GameLevel_CollectMoney : NoggleGameLevel
{
    public required CollectMoney_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_isAllCollected);
        yield return Win(1.2f);
    }
}
