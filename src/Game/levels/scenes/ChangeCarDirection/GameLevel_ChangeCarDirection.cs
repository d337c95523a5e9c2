/*
 * Runs the cars against a finish that the player can also drag. MainCoroutine sets the cars going
 * and sleeps until OnLateFrame, through CheckResult, raises m_isRight or m_hasFail. A failure
 * resets the stage and starts another round, while a win ends the loop. The drag handlers lock the
 * target car while the finish is held and the finish while the car is held.
 */
using Morlo.NoggleNS.ChangeCarDirectionNS;

namespace Morlo.NoggleNS;

/// <summary>The car cannot be brought past the finish, but the finish can be brought past the car.</summary>
public sealed class GameLevel_ChangeCarDirection : NoggleGameLevel
{
    public required List<ChangeCarDirection_Car> m_otherCars;
    public required ChangeCarDirection_Car m_targetCar;
    public required NQ_LevelItem m_endingItem;
    public required Node m_roadTransform, m_targetCarMoveBoundsTransform;

    bool m_isRight, m_hasFail;

    /// <summary>Dropped short, the finish stays locked until the car has been dragged.</summary>
    public bool IsFinishStuck =>
        !IsDecided && m_endingItem.m_isInputDisabled && !m_targetCar.m_isInputDisabled && !m_targetCar.IsDragging();

    bool IsDecided => m_isRight || m_hasFail;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (!m_isRight)
        {
            SetRunning(true);
            yield return Wait.Until(() => IsDecided);
            SetRunning(false);
            if (m_hasFail)
            {
                m_targetCar.DisableInput();
                yield return Failures.ResetInPlace(0.8f, ResetStage);
            }
        }

        yield return Win();
    }

    protected override void OnLateFrame()
    {
        if (!IsDecided)
            CheckResult();
    }

    protected override void OnDragBegin(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem == m_targetCar)
            UpdateTargetCarMoveBounds();
        (levelItem == m_targetCar ? m_endingItem : m_targetCar).DisableInput();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem == m_targetCar)
            m_endingItem.EnableInput();
        else
            Run(CheckDropCoroutine());
    }

    IEnumerable<Wait> CheckDropCoroutine()
    {
        yield return m_endingItem.Settle();
        // The verdict may have fallen while the finish was settling. The car then stays locked,
        // and after a failure ResetStage unlocks it.
        if (IsDecided)
            yield break;
        if (m_endingItem.Overlaps(m_targetCar))
            yield return MoveBack(m_endingItem);
        m_targetCar.EnableInput();
    }

    /// <summary>
    /// Other cars are tested first, so a round in which one of them has reached the finish fails
    /// even if the target car would have won.
    /// </summary>
    void CheckResult()
    {
        var finish = m_endingItem.WorldBox;
        foreach (var car in m_otherCars)
        {
            if (car.WorldBox.Max.X < finish.Min.X)
                continue;
            m_hasFail = true;
            // Puts the finish's left edge at the car's nose: with the nose at 3 and a finish 2
            // wide, x becomes 4.
            FixFinishAt(car.WorldBox.Max.X + finish.Width / 2);
            return;
        }

        // Won once the finish's left edge is level with the target car's tail or behind it. The
        // finish is then set down just behind the tail.
        m_isRight = finish.Min.X <= m_targetCar.WorldBox.Min.X;
        if (m_isRight)
            FixFinishAt(m_targetCar.WorldBox.Min.X - finish.Width / 2);
    }

    void FixFinishAt(float x)
    {
        // Input and tweens are stopped before the move, so that neither goes on to shift the
        // finish from x.
        m_endingItem.DisableInput();
        m_endingItem.KillTweens();
        m_endingItem.Position = m_endingItem.Position with { X = x };
    }

    void UpdateTargetCarMoveBounds()
    {
        var (finish, road) = (m_endingItem.WorldBox, m_roadTransform.Bounds);
        // A car still short of the finish may only be dragged up to its left edge. Once past that
        // edge it has the whole road.
        var room = m_targetCar.WorldBox.Max.X <= finish.Min.X ? new Box(road.Min, finish.PointAt(0, 1)) : road;
        m_targetCarMoveBoundsTransform.Sized(room.Size).Position = room.Center;
    }

    void SetRunning(bool isRunning)
    {
        m_otherCars.ForEach(car => car.m_isRunning = isRunning);
        m_targetCar.m_isRunning = isRunning;
    }

    void ResetStage()
    {
        foreach (var item in (NQ_LevelItem[])[m_endingItem, m_targetCar, .. m_otherCars])
        {
            item.ResetToDefaultTransform();
            item.EnableInput();
        }

        // Clearing this lets CheckResult judge again, so it comes after the items are back in
        // their places.
        m_hasFail = false;
    }
}
