/*
 * Moves the carriage sideways while idle, and on a drop runs one whole trip as a coroutine. The
 * rope goes down until a doll is in reach or the lowest point is met, then rises, and the carriage
 * goes home. A caught doll hangs under the claw and is let go over the chute, or on the way if a
 * weak claw loses it. From Drop until the end of the trip m_isGripping is set, and it blocks both
 * moves and further drops.
 */
namespace Morlo.NoggleNS.DollMachineNS;

/// <summary>The carriage, the rope and the swinging claw: down, up, home, and let go.</summary>
public sealed class DollMachine_Gripper : Component
{
    /// <summary>World units a second.</summary>
    const float k_speed = 2;
    const float k_nearEnough = 0.1f, k_steadyDegrees = 16, k_graceSeconds = 0.18f;

    /// <summary>How near to the middle of the chute a doll that slips out would land on its rim, and how high that is.</summary>
    const float k_rimReach = 1.6f, k_rimHeight = 0.6f;

    /// <summary>The carriage, and the end of its rope.</summary>
    public required Node m_moverTransform, m_dropTransform;
    public required Node m_mostLeftTransform, m_mostRightTransform, m_maxDropPositionTransform;

    /// <summary>The area that catches a doll, which then hangs under it.</summary>
    public required Node m_grapPointTransform;
    public required Body m_gripperHeadTransform;

    /// <summary>The heights at which a released doll lands: short of the chute, and in it.</summary>
    public required Node m_collectEntryTransform, m_collectOutputTransform;
    public required float m_horizontalMoveSpeed;

    /// <summary>A weak claw, which loses the doll on the way home unless a finger holds it.</summary>
    public bool m_requrePressDoll;

    DollMachine m_machine = null!;
    Vector2 m_defaultMoverPos, m_defaultDropPos;

    /// <summary>The claw has closed on a doll, or has opened again.</summary>
    public event Action<bool>? m_onHoldEvent;

    /// <summary>The weak claw has stopped short, and is about to lose this doll.</summary>
    public event Action<DollMachine_Doll>? m_onSlipEvent;

    public bool m_isGripping { get; private set; }

    /// <summary>For one physics step.</summary>
    public void Move(float h)
    {
        if (m_isGripping)
            return;
        var place = m_moverTransform.Position;
        place.X += m_horizontalMoveSpeed * Clock.PhysicsDelta * h;
        // The carriage stops at the ends of the rail, however long the key is held.
        place.X = Math.Clamp(place.X, m_mostLeftTransform.Position.X, m_mostRightTransform.Position.X);
        m_moverTransform.Position = place;
    }

    public void Drop()
    {
        if (m_isGripping)
            return;
        m_isGripping = true;
        Run(GripMainCoroutine());
    }

    /// <summary>
    /// Moves only the carriage. The rope needs nothing, as each trip raises it before m_isGripping
    /// is cleared.
    /// </summary>
    public void Reset() => m_moverTransform.Position = m_defaultMoverPos;

    /// <summary>
    /// The doll's grab point must lie in the box; touching the doll elsewhere is not enough.
    /// </summary>
    public DollMachine_Doll? TryGrapDoll(Box box) =>
        m_machine.m_dolls.Find(doll => doll.Node.IsActive && box.Contains(doll.m_grapPointTransform.Position));

    protected override void OnStart()
    {
        m_machine = Node.GetAbove<DollMachine>()!;
        (m_defaultMoverPos, m_defaultDropPos) = (m_moverTransform.Position, m_dropTransform.Position);
    }

    /// <returns>Whether it has arrived.</returns>
    static bool StepTowards(Node node, Vector2 target)
    {
        // Steps first and tests after, so a node counts as arrived up to 0.1 short of its target.
        node.Position = node.Position.Towards(target, k_speed * Clock.Delta);
        return Vector2.Distance(node.Position, target) <= k_nearEnough;
    }

    static Tween FallTo(DollMachine_Doll doll, float y, float seconds) => doll.MoveTo(doll.Position with { Y = y }, seconds);

    Tween Rise(float speed) => m_dropTransform.TravelTo(m_dropTransform.Position with { Y = m_defaultDropPos.Y }, speed);

    Tween GoHome() => m_moverTransform.TravelTo(m_defaultMoverPos, k_speed);

    IEnumerable<Wait> GripMainCoroutine()
    {
        Sounds.Slide.Play();
        yield return Wait.Frame;
        // Only the height comes from the marker, so the rope goes straight down wherever the
        // carriage stands.
        var lowest = m_dropTransform.Position with { Y = m_maxDropPositionTransform.Position.Y };
        DollMachine_Doll? doll = null;
        yield return Wait.Frame;
        // Each step lowers the rope and then looks for a doll. The step that reaches the bottom
        // ends the search without a look, and doll stays null.
        while (!StepTowards(m_dropTransform, lowest) && (doll = DollInReach()) == null)
            yield return Wait.Frame;

        if (doll == null)
        {
            yield return Rise(k_speed);
            yield return GoHome();
        }
        else
        {
            m_gripperHeadTransform.Halt();
            yield return Wait.Frame;
            // From here the doll moves with the claw, so the trip home needs only to move the rope
            // and the carriage.
            doll.Node.SetParent(m_grapPointTransform);
            m_onHoldEvent?.Invoke(true);
            // Not waited for: the doll settles under the claw while the rope rises.
            Run(CorrectDollTransformCoroutine(doll));
            yield return Wait.For(m_requrePressDoll
                ? GripDollToDropReadyPosition_NeedPressed_Coroutine(doll)
                : GripDollToDropReadyPositionCoroutine(doll));
        }

        m_isGripping = false;
    }

    /// <summary>
    /// Leaning either way counts the same. At 20 degrees, which the joint allows, nothing is caught
    /// even with a doll in the area.
    /// </summary>
    DollMachine_Doll? DollInReach() => Math.Abs(PlaneMath.TurnBetween(0, m_gripperHeadTransform.Node.Angle)) <= k_steadyDegrees
        ? TryGrapDoll(m_grapPointTransform.Bounds)
        : null;

    IEnumerable<Wait> GripDollToDropReadyPositionCoroutine(DollMachine_Doll doll)
    {
        yield return Rise(k_speed);
        yield return GoHome();
        m_gripperHeadTransform.Halt();
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(ReleaseGripperCoroutine(doll));
    }

    IEnumerable<Wait> GripDollToDropReadyPosition_NeedPressed_Coroutine(DollMachine_Doll doll)
    {
        yield return Rise(k_speed / 2);
        // The grace is one allowance for the whole way home, in real time. At 2 units a second the
        // carriage covers about 0.36 in it, and after that the doll must be held.
        var (finger, grace) = (doll.Node.Get<ButtonPressedState>()!, k_graceSeconds);
        while (!StepTowards(m_moverTransform, m_defaultMoverPos) && ((grace -= Clock.RealDelta) > 0 || finger.m_pressedTime > 0))
            yield return Wait.Frame;

        // The loop ends both on arrival and on a lost hold, so the distance that is left tells
        // which it was.
        var isHome = Math.Abs(m_moverTransform.Position.X - m_defaultMoverPos.X) <= k_nearEnough;
        if (!isHome)
            m_onSlipEvent?.Invoke(doll);
        m_gripperHeadTransform.Halt();
        yield return Wait.Seconds(0.5f);
        if (isHome)
        {
            yield return Wait.For(ReleaseGripperCoroutine(doll));
            yield break;
        }

        // Not waited for, so the carriage sets off home half a second later whether or not the
        // doll has come to rest.
        Run(ReleaseGripperWithFailCoroutine(doll));
        yield return Wait.Seconds(0.5f);
        yield return GoHome();
    }

    IEnumerable<Wait> CorrectDollTransformCoroutine(DollMachine_Doll doll)
    {
        yield return Wait.Frame;
        // The turn comes first because it moves the grab point, from which the slide is worked
        // out.
        yield return doll.TurnTo(0, 0.1f);
        // Brings the grab point to the middle of the catching area. With the doll at (0.2, -0.7)
        // and its grab point at (0.2, -0.1), the target is (0, -0.6).
        doll.SlideTo(doll.Node.AnchoredPosition - m_grapPointTransform.ToLocal(doll.m_grapPointTransform.Position), 0.8f);
    }

    IEnumerable<Wait> ReleaseGripperCoroutine(DollMachine_Doll doll)
    {
        yield return Wait.For(LetGoCoroutine(doll));
        if (!doll.m_requireDizzyState || doll.IsDizzyState())
            yield return FallTo(doll, m_collectOutputTransform.Position.Y, 0.6f);
        else
        {
            var fall = FallTo(doll, m_collectEntryTransform.Position.Y, 0.45f);
            // The fall takes 0.45 seconds, so the fail picture appears just before the doll lands.
            yield return Wait.Seconds(0.42f);
            doll.ShowFailState();
            yield return fall;
        }

        // Set last, and for a doll that stopped short as well: the level judges a doll as soon as
        // it sees this.
        doll.m_isDropToCollectEntry = true;
    }

    /// <summary>
    /// Never marks the doll as landed, so the level does not judge it and it can be grabbed again.
    /// </summary>
    IEnumerable<Wait> ReleaseGripperWithFailCoroutine(DollMachine_Doll doll)
    {
        yield return Wait.For(LetGoCoroutine(doll));
        // With home at -2.75, a doll let go at -1 is 1.75 away and falls straight to shelf height
        // where it is. One at -2 is only 0.75 away, so it strikes the rim and hops back to its own
        // place.
        if (doll.Position.X - m_defaultMoverPos.X > k_rimReach)
            yield return FallTo(doll, doll.m_defaultPosition.Y, 0.45f);
        else
        {
            // Left standing in the chute's glass, it would look won.
            yield return FallTo(doll, doll.m_defaultPosition.Y + k_rimHeight, 0.25f).Eased(Ease.InQuad);
            Sounds.Boing.Play();
            yield return doll.HopTo(doll.m_defaultPosition, 1, 0.45f);
        }

        Sounds.Squeak.Play();
    }

    IEnumerable<Wait> LetGoCoroutine(DollMachine_Doll doll)
    {
        yield return Wait.Frame;
        // The slide under the claw is worked out in the claw's own space, so it must end before
        // the doll changes parent.
        yield return Wait.While(() => doll.IsTweening());
        doll.Node.SetParent(m_machine.m_dollsParentTransform);
        // The claw may have been leaning, and the doll has to fall upright.
        doll.Node.WorldAngle = 0;
        m_onHoldEvent?.Invoke(false);
    }
}
