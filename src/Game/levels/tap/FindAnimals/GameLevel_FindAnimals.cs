/*
 * Solved when every hidden point below this node has been tapped. The points are listed at the
 * start and struck off as they are found.
 */
using Morlo.NoggleNS.FindAnimals;

namespace Morlo.NoggleNS;

/// <summary>The last animal is a worm, who stays indoors until it rains.</summary>
public sealed class GameLevel_FindAnimals : PolledLevel
{
    public required NQ_LevelItem m_cloudLevelItem;
    public required RainController m_rainController;

    List<HiddenPoint> m_hiddenPoints = [];

    protected override void OnStart()
    {
        base.OnStart();
        // Inactive points must be listed too: the worm's spot is still hidden now, and without it
        // the level would end one animal early.
        m_hiddenPoints = Node.GetAllBelow<HiddenPoint>(includeInactive: true);
    }

    protected override bool IsSolved => m_hiddenPoints.Count == 0;

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (levelItem == m_cloudLevelItem && !levelItem.m_isInputDisabled)
        {
            // Lets the rain start only once.
            levelItem.DisableInput();
            m_rainController.ShowRain();
        }
        else if (levelItem is HiddenPoint point && m_hiddenPoints.Remove(point))
            point.Show();
    }
}
