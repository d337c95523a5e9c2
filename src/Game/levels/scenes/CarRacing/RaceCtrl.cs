namespace Morlo.NoggleNS.CarRacingNS;

/// <summary>A race that one press of the button starts. A tie goes to the lane that is listed first.</summary>
public abstract class RaceCtrl<TCar> : Component where TCar : RaceCar
{
    public required RaceContext[] m_raceCtx;
    public required HoldButton m_forwardButotn;

    /// <summary>The cars have left the line.</summary>
    public event Action? m_onSetOffEvent;

    /// <summary>-1 while there is none.</summary>
    public int m_winCarIndex { get; private set; } = -1;

    public void StartRace() => Run(RaceCoroutine());

    public TCar GetWinCar() => m_raceCtx[m_winCarIndex].car;

    public void ResetStage()
    {
        m_winCarIndex = -1;
        foreach (var lane in m_raceCtx)
            lane.car.Reset();
    }

    IEnumerable<Wait> RaceCoroutine()
    {
        yield return Wait.Until(() => m_forwardButotn.m_isDown);
        foreach (var lane in m_raceCtx)
            lane.car.Move();
        m_onSetOffEvent?.Invoke();
        yield return Wait.Frame;

        var winner = -1;
        while (winner < 0)
        {
            winner = Array.FindIndex(m_raceCtx, static lane => lane.MoveAndFinish());
            yield return Wait.Frame;
        }

        m_winCarIndex = winner;
    }

    public sealed record RaceContext(TCar car, Node flagTransform)
    {
        public bool MoveAndFinish()
        {
            car.Move();
            return car.GetWorldBounds().Max.X >= flagTransform.Position.X;
        }
    }
}
