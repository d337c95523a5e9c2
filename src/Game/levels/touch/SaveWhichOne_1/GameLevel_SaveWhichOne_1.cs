namespace Morlo.NoggleNS;

/// <summary>Nobody has to be left to the wind: there is a finger for each.</summary>
public sealed class GameLevel_SaveWhichOne_1 : PolledLevel
{
    public required CheckMultipleTouch m_touchCheck;

    protected override bool IsSolved => m_touchCheck.IsAllPressed();

    protected override float WinPause => 1;

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => Wrong();
}
