using Morlo.NoggleNS.CookingSteakNS;

namespace Morlo.NoggleNS;

/// <summary>Pan on the stove, steak in the pan, both sides well done, and the heat off in time.</summary>
public sealed class GameLevel_CookingSteak : PolledLevel
{
    public required NQ_LevelItem m_steakItem, m_potItem;
    public required CookingSteak_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isCompleted;

    protected override float WinPause => 1.5f;

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem == m_potItem && m_controller.CanDropPot(levelItem))
            m_controller.DropPot(levelItem);
        else if (levelItem == m_steakItem && !m_potItem.Node.IsActive)
            m_controller.DropSteak(levelItem);
        else
            MoveBack(levelItem, showWrong: false);
    }
}
