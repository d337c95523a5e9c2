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

    /// <summary>Sends the truck off on its drive, from the start of it.</summary>
    public void StartTruck() => Run(TruckMoveCoroutine());

    protected override void OnStart()
    {
        NoggleGameLevel.Instance.m_onGameStartEvent += StartTruck;
        m_boy.Hide();
    }

    IEnumerable<Wait> TruckMoveCoroutine()
    {
        m_animator.Play(k_drive);
        yield return Wait.Frame;
        m_truck.ResetInput();
        yield return Wait.Frame;
        yield return Wait.For(DriveCoroutine());
        Sounds.Creak.Play();

        yield return Wait.Until(() => m_truck.m_driverIsClick);
        m_truck.HideDriver();
        m_boy.Show();
        var standing = m_boy.Position with { X = m_truck.m_driverDropPointTransform.Position.X };
        m_boy.Position = standing;
        m_boy.ResetInput();
        Sounds.Jump.Play();

        yield return Wait.Until(() => m_boy.m_isClicked);
        m_boy.MoveTo(standing with { X = m_targetPositionTransform.Position.X });
        yield return Wait.While(m_boy.IsMoving);
        yield return Wait.Seconds(0.1f);
        m_isTargetReached = true;
    }

    /// <summary>Ends with the truck stopped by a tap in time.</summary>
    IEnumerable<Wait> DriveCoroutine()
    {
        while (true)
        {
            var progress = m_animator.NormalizedTime();
            var seconds = progress * k_driveSeconds;
            if (seconds is < k_firstStop or > k_lastStop)
                m_truck.ResetInput();
            else if (m_truck.m_truckIsClick)
            {
                m_animator.Enabled = false;
                m_truck.ResetInput();
                yield break;
            }

            if (progress >= 1)
            {
                NoggleGameLevel.Wrong();
                yield return Wait.Seconds(1);
                m_animator.Play(k_drive);
            }

            yield return Wait.Frame;
        }
    }
}
