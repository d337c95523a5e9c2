using Morlo.NoggleNS.HelpCarNS;

namespace Morlo.NoggleNS;

/// <summary>The load clears the bar once some air has been let out of both tyres.</summary>
public sealed class GameLevel_HelpCar : PolledLevel
{
    public required HelpCar_Controller m_controller;
    public required NQ_LevelItem m_nailItem;

    protected override bool IsSolved => m_controller.m_carIsPassed;

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem == m_nailItem)
            m_controller.OnDropNail(levelItem);
        if (levelItem.Node.IsActive)
            MoveBack(levelItem);
    }
}
