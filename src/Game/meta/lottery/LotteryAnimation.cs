/*
 * Runs a draw from the press to the result: the balls tumble, the number rolls, the ball is
 * revealed, and then the listeners hear of it. StartDraw begins the course, and OnVideoCompleted
 * either does the same or reports completion with no number. The animator must hold the states
 * Draw and ShowNumberAndClose, which LotteryLook adds.
 */
namespace Morlo;

/// <summary>The course of a draw, on real time.</summary>
public sealed class LotteryAnimation : Component
{
    public const string k_drawName = "Draw", k_showNumberName = "ShowNumberAndClose";

    public required Animator m_animator;
    public required LotteryRandomNumber m_randomNumber;
    public required Node m_balltoDropStartTransform, m_backgroundTransform;

    /// <summary>Also when an offered video ends without its reward.</summary>
    public event Action? m_onDrawCompletedEvent;

    /// <summary>Where in the world the ball is, and its number.</summary>
    public event Action<Vector2, int>? m_onDrawWithNumberEvent;

    public void StartDraw() => Rerun(DrawCoroutine(), nameof(DrawCoroutine));

    public void OnVideoCompleted(bool completed)
    {
        if (completed)
            StartDraw();
        else
            m_onDrawCompletedEvent?.Invoke();
    }

    protected override void OnStart() => m_backgroundTransform.Show();

    IEnumerable<Wait> DrawCoroutine()
    {
        yield return Wait.RealSeconds(0.25f);
        m_animator.Play(k_drawName);
        yield return Wait.RealSeconds(0.35f);
        m_randomNumber.StartDraw();
        // The tumbling clip loops, so the length of the roll alone decides when the reveal begins.
        yield return Wait.While(() => m_randomNumber.m_isPlaying);
        m_animator.Play(k_showNumberName);
        yield return Wait.RealSeconds(0.9f);
        // The 0.9 seconds match the reveal clip, so the ball has come to the middle of the glass.
        // The number goes out first, because LotteryPanel closes on completion.
        m_onDrawWithNumberEvent?.Invoke(m_balltoDropStartTransform.Position, m_randomNumber.m_selectNumber);
        m_onDrawCompletedEvent?.Invoke();
    }
}
