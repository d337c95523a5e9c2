namespace Morlo.NoggleNS.HelpDogWinNS;

/// <summary>Runs to the right, unless a finger has it.</summary>
public sealed class HelpDogWin_Animal : NQ_LevelItem
{
    /// <summary>World units a second.</summary>
    public required float m_speed;

    public bool m_isRunning { get; private set; }

    public void StartRun() => m_isRunning = true;

    public void StopRun() => m_isRunning = false;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_isRunning && !IsDragging())
            Node.LocalPosition += new Vector2(m_speed * Clock.Delta, 0);
    }
}
