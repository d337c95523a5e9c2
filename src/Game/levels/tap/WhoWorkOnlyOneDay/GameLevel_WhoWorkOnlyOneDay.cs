namespace Morlo.NoggleNS;

/// <summary>Father Christmas is off duty, but he cannot leave his reindeer at home.</summary>
public sealed class GameLevel_WhoWorkOnlyOneDay : MarkAtTapLevel
{
    public required NQ_LevelItem m_fatherChristmas;

    protected override bool LocksInputOnRight => true;

    protected override bool IsTarget(NQ_LevelItem levelItem) => levelItem == m_fatherChristmas;

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem);
}
