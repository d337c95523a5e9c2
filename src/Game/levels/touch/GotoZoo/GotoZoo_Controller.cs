/*
 * Turns drags into a share of the clip from 0 to 1, which is sampled on each frame, and judges
 * that share when the button is pressed. A good photograph sets the flag that the level polls and
 * stops further panning; a bad one leaves the view where it is.
 */
namespace Morlo.NoggleNS.GotoZooNS;

/// <summary>A sideways drag moves through a clip, and a photograph is good only near its end.</summary>
public sealed class GotoZoo_Controller : GestureListener
{
    /// <summary>World units of dragging to the left that run the clip through.</summary>
    public const float k_panLength = 20;

    const float k_goodFrom = 0.9f;

    public required Clip m_clip;
    public required Button m_shootButton;
    public required Animator m_shootEffectAnimator;
    public Node? m_platformView;
    public float m_pecentage;

    public bool m_isGoodShoot { get; private set; }

    protected override void OnEnable() =>
        Listen(new PanGesture { Threshold = 0.1f }, m_platformView, GestureState.Executing, OnPan);

    protected override void OnStart() => m_shootButton.Clicked += OnShootClick;

    protected override void OnFrame() => m_clip.Sample(m_clip.Seconds * m_pecentage);

    void OnPan(PanGesture pan)
    {
        // Dragging left has a negative delta and so adds to the share: 5 world units to the left
        // give 5 / 20 = 0.25.
        if (!m_isGoodShoot)
            m_pecentage = Math.Clamp(m_pecentage - pan.Delta.X * Screen.UnitsPerPixel / k_panLength, 0, 1);
    }

    void OnShootClick()
    {
        // The flash node is active only during a shot, so it also serves as the sign that one is
        // in progress.
        if (!m_shootEffectAnimator.Node.IsActive && !m_isGoodShoot)
            Run(ShootEffectCoroutine());
    }

    IEnumerable<Wait> ShootEffectCoroutine()
    {
        m_shootEffectAnimator.Show();
        m_shootEffectAnimator.Play("Shoot");
        yield return Wait.Seconds(0.5f);
        m_shootEffectAnimator.Hide();
        // The share is read after the flash, not at the press, and must be above 0.9; exactly 0.9
        // fails.
        m_isGoodShoot = m_pecentage > k_goodFrom;
        if (!m_isGoodShoot)
            yield return Failures.ResetInPlace(0.8f, reset: static () => { });
    }
}
