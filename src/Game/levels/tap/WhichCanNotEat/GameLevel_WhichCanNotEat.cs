namespace Morlo.NoggleNS;

/// <summary>The boot, the cactus and the hammer are sweets; the pizza is a record.</summary>
public sealed class GameLevel_WhichCanNotEat : MarkAtTapLevel
{
    public required NQ_LevelItem m_disk;

    protected override bool LocksInputOnRight => true;

    protected override bool IsTarget(NQ_LevelItem levelItem) => levelItem == m_disk;
}
