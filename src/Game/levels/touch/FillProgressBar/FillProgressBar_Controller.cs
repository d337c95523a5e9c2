/*
 * Moves the bar in two stretches: an eased climb from 0 to 0.5, then a slide to 1 that advances in
 * frames where the tracker finds the right edge down. StartFill sets it going, and IsFull turns
 * true when the loop ends.
 */
namespace Morlo.NoggleNS.FillProgressBarNS;

public sealed class FillProgressBar_Controller : Component
{
    const float k_stall = 0.5f, k_climbSeconds = 3.8f, k_slideSeconds = 3;

    public required FillProgressBar_ProgressBar m_progessBar;

    bool m_isFilled;

    /// <summary>Raised in every frame of the second half, with whether the bar is moving.</summary>
    public event Action<bool>? m_onSlideEvent;

    public void StartFill() => Run(FillCoroutine());

    public bool IsFull() => m_isFilled;

    protected override void OnStart() => m_progessBar.SetValue(0);

    IEnumerable<Wait> FillCoroutine()
    {
        yield return this.Animate(k_climbSeconds, share => m_progessBar.SetValue(k_stall * share)).Eased(Ease.OutCubic);
        yield return Wait.Frame;
        var tracker = NoggleGameLevel.TrackOrientation(Tilt.RightEdgeDown);
        for (var value = k_stall; value < 1;)
        {
            yield return Wait.Frame;
            m_onSlideEvent?.Invoke(tracker.IsInCheckState());
            // Half the bar over 3 seconds of tilt is 0.5 / 3, about 0.167 a second. Levelling the
            // device pauses the value and loses nothing.
            if (tracker.IsInCheckState())
                m_progessBar.SetValue(value += Clock.Delta * (1 - k_stall) / k_slideSeconds);
        }

        m_isFilled = true;
    }
}
