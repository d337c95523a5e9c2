using Morlo.ADNS;

namespace Morlo.NoggleNS;

/// <summary>One thing is the answer, and it is ringed for a player who has taken a hint.</summary>
public sealed class GameLevel_ClickMenu : TargetLevel
{
    public required Node m_focusRingGameObject;

    protected override void SetUp()
    {
        if (RewardVideoHelper.HasRewardVideo("main"))
            AdjustTracker.Instance.DisplaySpecificLevelWithVideo();
        Run(RingAfterTipCoroutine());
    }

    protected override void OnRightTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => m_focusRingGameObject.Show();

    protected override void OnWrongTap(Vector2 pressWorldPos) => Wrong();

    IEnumerable<Wait> RingAfterTipCoroutine()
    {
        yield return Wait.Frame;
        yield return Wait.Until(static () => NoggleContext.s_tipsUsedCount >= 1);
        m_focusRingGameObject.Show();
    }
}
