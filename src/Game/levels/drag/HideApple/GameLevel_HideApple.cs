namespace Morlo.NoggleNS;

/// <summary>The only hiding place that is big enough is outside the picture.</summary>
public sealed class GameLevel_HideApple : PolledLevel
{
    public required NQ_LevelItem m_apple;

    protected override bool IsSolved => OffScreenDetection.IsOffScreen(m_apple);

    protected override IEnumerable<Wait> WinCoroutine()
    {
        m_apple.Hide();
        yield return Win();
    }
}
