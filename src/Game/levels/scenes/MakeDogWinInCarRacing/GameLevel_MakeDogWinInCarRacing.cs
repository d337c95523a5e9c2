/*
 * Runs the race until the dog is in the winning car. RacingCorouinte waits for the button, starts
 * the race through m_ctrl and, when the dog has lost, resets the stage and loops. Drops come in
 * through OnDragEnd, and SwapCoroutine exchanges the two m_attachedDriver references.
 * m_checkingSwap keeps a start from falling into a swap; m_isRacing makes OnLateFrame keep the
 * drivers in their moving cars.
 */
using Morlo.NoggleNS.MakeDogWinInCarRacingNS;

namespace Morlo.NoggleNS;

/// <summary>The fast car always wins, whoever sits in it. Before the start the drivers can change places.</summary>
public sealed class GameLevel_MakeDogWinInCarRacing : NoggleGameLevel
{
    public required MakeDogWinInCarRacing_Ctrl m_ctrl;
    public required MakeDogWInInCarRacing_Car m_fastCar, m_slowCar;
    public required NQ_LevelItem m_dogItem, m_pigItem;

    bool m_checkingSwap, m_isRacing;

    public event Action? m_onSwapEvent;

    public HoldButton m_forwardButton => m_ctrl.m_forwardButotn;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.For(RacingCorouinte());
        yield return Win();
    }

    /// <summary>
    /// Only one swap runs at a time: a driver dropped during another's swap just goes back.
    /// </summary>
    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) =>
        Run(m_checkingSwap ? MoveBackDriver(levelItem) : SwapCoroutine(levelItem));

    protected override void OnLateFrame()
    {
        if (!m_isRacing)
            return;
        m_fastCar.CarryDriver();
        m_slowCar.CarryDriver();
    }

    static bool IsOnTheMove(NQ_LevelItem driver) => driver.IsDragging() || driver.IsTweening();

    static IEnumerable<Wait> MoveBackDriver(NQ_LevelItem driver)
    {
        yield return Wait.For(MoveBackLevelItemCoroutine(driver));
        // If he is picked up again on the way, his place in the drawing order is left alone.
        if (!driver.IsDragging())
            driver.Node.SiblingIndex = 0;
    }

    IEnumerable<Wait> RacingCorouinte()
    {
        SeatDrivers();
        yield return Wait.Frame;
        while (true)
        {
            yield return Wait.Until(
                () => m_forwardButton.m_isDown && !m_checkingSwap && !IsOnTheMove(m_dogItem) && !IsOnTheMove(m_pigItem));
            m_isRacing = true;
            m_dogItem.DisableInput();
            m_pigItem.DisableInput();
            m_ctrl.StartRace();
            yield return Wait.Until(() => m_ctrl.m_winCarIndex != -1);
            if (m_ctrl.GetWinCar().m_attachedDriver == m_dogItem)
                break;

            // The frame in which the drivers ride back to the line.
            yield return Failures.ResetInPlace(0.5f, m_ctrl.ResetStage);
            yield return Wait.Frame;
            SeatDrivers();
            m_isRacing = false;
        }

        LockInput();
        yield return Wait.Frame;
        m_isRacing = false;
    }

    IEnumerable<Wait> SwapCoroutine(NQ_LevelItem dropped)
    {
        m_checkingSwap = true;
        yield return dropped.Settle();
        // The first is the car he came from, the second the one he may take.
        var (car, otherCar) = m_fastCar.m_attachedDriver == dropped ? (m_fastCar, m_slowCar) : (m_slowCar, m_fastCar);
        var other = otherCar.m_attachedDriver;
        // The other driver must be at rest within 0.1 units of his seat (0.01 is that squared).
        if (!IsOnTheMove(other) && Vector2.DistanceSquared(other.Position, otherCar.Seat) <= 0.01f && otherCar.Overlaps(dropped))
        {
            yield return other.Settle();
            (car.m_attachedDriver, otherCar.m_attachedDriver) = (other, dropped);
            // Seat depends on the attached driver, as the dog has a seat point of his own, so the
            // exchange has to come first.
            other.MoveTo(car.Seat, 0.25f);
            dropped.MoveTo(otherCar.Seat, 0.25f);
            m_onSwapEvent?.Invoke();
            // Longer than the 0.25 second moves, so SeatDrivers does not cut them short.
            yield return Wait.Seconds(0.3f);
            SeatDrivers();
        }
        else
            yield return Wait.For(MoveBackDriver(dropped));

        m_checkingSwap = false;
    }

    void SeatDrivers()
    {
        m_fastCar.SeatDriver();
        m_slowCar.SeatDriver();
        m_dogItem.EnableInput();
        m_pigItem.EnableInput();
    }
}
