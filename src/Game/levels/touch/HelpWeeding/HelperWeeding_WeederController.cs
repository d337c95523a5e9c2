/*
 * Turns a tap into one run of the mower along the arrow's angle. During the run, each frame hides
 * the weeds under the blades, and at the end the level is either solved or put back as it was.
 * m_weederRunning and the scaler's Enabled flag change together, so no stretch or second run can
 * begin in the middle.
 */
namespace Morlo.NoggleNS.HelpeWeedingNS;

/// <summary>A tap sends the weeder along the aim. A run that leaves one weed standing puts everything back.</summary>
public sealed class HelperWeeding_WeederController : GestureListener
{
    const float k_slowSweep = 0.2f, k_runLength = 10, k_runSpeed = 5;

    public required HelperWeeding_Weeder m_weeder;
    public required HelperWeeding_Aim m_anim;
    public required Node m_landglassRootGameObject;
    public required RecyclableParticle m_glassParticle;
    public required ScaleToTargetWithOneGesture m_scaler;

    readonly List<Collider> m_tmpColliderBuffer = [];
    List<HelperWeeding_Glass> m_glasses = [];

    public bool m_weederRunning { get; private set; }
    public bool m_isAllGlassesCollected { get; private set; }

    protected override void OnEnable() => Listen(new TapGesture(), Node, GestureState.Ended, _ =>
    {
        // A tap counts only while the arrow is sweeping, not while it fades in or out or is being
        // stretched.
        if (!m_scaler.m_isScaling && !m_weederRunning && m_anim.IsAimLoop())
            Run(RunWeederCoroutine());
    });

    protected override void OnStart()
    {
        NoggleGameLevel.Instance.m_onGameStartEvent += m_anim.ShowAim;
        m_glasses = m_landglassRootGameObject.GetAllBelow<HelperWeeding_Glass>();
        m_scaler.m_onScaleCompletedEvent += () => m_anim.SetAimSweepSpeed(k_slowSweep);
    }

    IEnumerable<Wait> RunWeederCoroutine()
    {
        (m_scaler.Enabled, m_weederRunning) = (false, true);
        yield return Wait.Frame;
        // Read before the hide animation starts, and used for the path, the turn and the blades.
        var angle = m_anim.GetDirection();
        m_anim.HideAim();
        yield return Wait.Seconds(0.25f);

        // Not waited on, so the loop below can cut while the mower moves. The run of 10 at speed 5
        // takes 2 seconds.
        m_weeder.TravelTo(m_weeder.Position + k_runLength * Vector2.UnitY.Rotated(angle), k_runSpeed);
        m_weeder.TurnTo(m_weeder.Node.Angle + angle, 0.25f);
        while (m_weeder.IsTweening())
        {
            Cut(angle);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(0.5f);
        m_isAllGlassesCollected = !m_glasses.Exists(static glass => glass.Node.IsActive);
        // Leaves m_weederRunning true and the scaler off, so a solved lawn takes no more taps.
        if (m_isAllGlassesCollected)
            yield break;
        m_glasses.ForEach(static glass => glass.Show());
        yield return Wait.Frame;
        SetBack();
    }

    void Cut(float angle)
    {
        var blades = Box.Around(m_weeder.Node.Center, m_weeder.Node.Size);
        foreach (var found in Physics.OverlapBox(blades, angle, results: m_tmpColliderBuffer))
        {
            // The collider may sit below the weed's node, so the search goes upward; colliders
            // with no weed above them are skipped.
            if (found.Node.GetAbove<HelperWeeding_Glass>() is not { } glass)
                continue;
            glass.Hide();
            m_glassParticle.ShowEffectAt(m_weeder.Position);
        }
    }

    void SetBack()
    {
        (m_scaler.Enabled, m_weederRunning) = (true, false);
        m_weeder.ResetToDefaultTransform();
        m_scaler.ResetState();
        m_scaler.m_targetToScaleTransform.Scale = Vector2.One;
        // Undoes the slow sweep, so the arrow must be stretched again before the next try.
        m_anim.SetAimSweepSpeed(1);
        m_anim.ShowAim();
    }
}
