using Morlo.NoggleNS.HelpCarNS;

namespace Morlo.NoggleNS;

/// <summary>The load clears the bar once some air has been let out of both tyres.</summary>
public sealed class GameLevel_HelpCar : NoggleGameLevel
{
    public required HelpCar_Controller m_controller;
    public required NQ_LevelItem m_nailItem;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_carIsPassed);
        yield return Win();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem == m_nailItem)
            m_controller.OnDropNail(levelItem);
        if (levelItem.Node.IsActive)
            MoveBack(levelItem);
    }
}
