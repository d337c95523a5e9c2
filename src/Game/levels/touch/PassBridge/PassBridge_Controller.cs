namespace Morlo.NoggleNS.PassBridgeNS;

/// <summary>The truck crashes again and again until it is stopped in time; then the driver gets out, and then he walks.</summary>
public sealed class PassBridge_Controller : Component
{
    public const string k_drive = "MoveToCrash";

    /// <summary>Seconds into the drive between which the brakes work.</summary>
    public const float k_firstStop = 0.4f, k_lastStop = 1.35f;
    public const float k_driveSeconds = 3.2f;

    public required Animator m_animator;
    public required PassBridge_Truck m_truck;
    public required PassBridge_Boy m_boy;
    public required Node m_targetPositionTransform;

    public bool m_isTargetReached { get; private set; }

    protected override void OnStart()
    {
        NoggleGameLevel.Instance.m_onGameStartEvent += () => Run(TruckMoveCoroutine());
        m_boy.Hide();
    }

    IEnumerable<Wait> TruckMoveCoroutine()
    {
        yield return Wait.For(DriveCoroutine());
        m_animator.Enabled = false;
        m_truck.ResetInput();
        Sounds.Creak.Play();

        yield return Wait.Until(() => m_truck.m_driverIsClick);
        m_truck.HideDriver();
        m_boy.Show();
        m_boy.Position = m_boy.Position with { X = m_truck.m_driverDropPointTransform.Position.X };
        Sounds.Jump.Play();

        yield return Wait.Until(() => m_boy.m_isClicked);
        yield return m_boy.MoveTo(m_boy.Position with { X = m_targetPositionTransform.Position.X });
        yield return Wait.Seconds(0.1f);
        m_isTargetReached = true;
    }

    IEnumerable<Wait> DriveCoroutine()
    {
        m_animator.Play(k_drive);
        while (true)
        {
            m_truck.ResetInput();
            yield return Wait.Frame;
            var progress = m_animator.NormalizedTime();
            if (m_truck.m_truckIsClick && progress * k_driveSeconds is >= k_firstStop and <= k_lastStop)
                yield break;
            if (progress >= 1)
                yield return Failures.ResetInPlace(1, () => m_animator.Play(k_drive), locksInput: false);
        }
    }
}
