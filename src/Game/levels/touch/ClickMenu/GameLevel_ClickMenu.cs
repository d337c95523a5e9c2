using Morlo.ADNS;

namespace Morlo.NoggleNS;

/// <summary>One thing is the answer, and it is ringed for a player who has taken a hint.</summary>
public sealed class GameLevel_ClickMenu : NoggleGameLevel
{
    public required Node m_focusRingGameObject;

    bool m_isRight;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        if (RewardVideoHelper.HasRewardVideo("main"))
            AdjustTracker.Instance.DisplaySpecificLevelWithVideo();
        while (!m_isRight)
        {
            yield return Wait.Frame;
            if (NoggleContext.s_tipsUsedCount >= 1)
                m_focusRingGameObject.Show();
        }

        yield return Win();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (levelItem.HasTag("Target"))
        {
            m_isRight = true;
            m_focusRingGameObject.Show();
        }
        else
            Wrong();
    }
}
