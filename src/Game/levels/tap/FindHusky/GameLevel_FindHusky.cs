namespace Morlo.NoggleNS;

/// <summary>Every wolf can be ringed, but only the one who wags his tail is the husky.</summary>
public sealed class GameLevel_FindHusky : PolledLevel
{
    public required HiddenPoint m_point;

    protected override bool IsSolved => m_point.m_visible;

    protected override float WinPause => 1.5f;

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (levelItem is HiddenPoint { m_visible: false } point)
            point.Show();
    }
}
