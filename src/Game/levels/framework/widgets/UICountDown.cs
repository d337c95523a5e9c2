/*
 * Takes Clock.Delta off m_timeLeft in each frame while m_countingDown is set. Every change of the
 * time goes through SetTimeLeft, which rewrites the label only when the rounded-up number differs
 * and reports this, so that OnFrame knows when to play the sound. Stopping leaves the time as it
 * stands, while starting goes back to m_defaultTime.
 */
namespace Morlo.NoggleNS;

/// <summary>Whole seconds of game time running out.</summary>
public class UICountDown : Component
{
    public Label m_label = null!;
    public int m_defaultTime = 20;
    public SoundClip? m_audioSource;

    float m_timeLeft;
    bool m_countingDown;

    public static UICountDown Build(IPlaced parent, int seconds) => Build<UICountDown>(parent, seconds);

    /// <summary>The same, as a countdown of the level's own class.</summary>
    public static T Build<T>(IPlaced parent, int seconds) where T : UICountDown, new()
    {
        var node = parent.PixelGroup("CountDown");
        var pill = node.Card(Palette.White).Rounded().Sized(230, 110);
        pill.Picture(Icons.Clock).Height(76).At(-58, 0);
        return node.Add(new T
        {
            m_label = pill.Text("", 62).Sized(110, 90).At(40, 0),
            m_defaultTime = seconds,
            m_audioSource = Sounds.Tick,
        });
    }

    public void StartCountDown()
    {
        m_countingDown = true;
        SetTimeLeft(m_defaultTime);
    }

    public void ResetTimer() => StartCountDown();

    public void StopCountDown() => m_countingDown = false;

    /// <summary>
    /// The exact comparison holds because OnFrame cuts the time off at 0.
    /// </summary>
    public bool IsTimeOut() => m_timeLeft == 0;

    protected override void OnCreate() => SetTimeLeft(m_defaultTime);

    protected override void OnFrame()
    {
        if (!m_countingDown)
            return;
        if (SetTimeLeft(Math.Max(m_timeLeft - Clock.Delta, 0)))
            m_audioSource?.Play();
        m_countingDown = m_timeLeft > 0;
    }

    /// <returns>Whether another number shows.</returns>
    bool SetTimeLeft(float seconds)
    {
        // From 20, a time of 19.98 still shows 20 and stays silent; 19 appears once the time is
        // down to 19.0.
        var isNew = MathF.Ceiling(seconds) != MathF.Ceiling(m_timeLeft);
        m_timeLeft = seconds;
        if (isNew)
            m_label.Text = $"{MathF.Ceiling(seconds)}";
        return isNew;
    }
}
