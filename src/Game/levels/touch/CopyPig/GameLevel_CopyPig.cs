/*
 * Waits for a still, two-second press on the pig, sends out the copy button, and waits for a click
 * on it. MainCoroutine polls the two press states, and FlyOutButtonCoroutine returns when the
 * button is at rest with its clicks cleared. Then the pig and his copy slide apart and the level
 * is won.
 */
namespace Morlo.NoggleNS;

/// <summary>A long press offers to copy the pig, and only his copy weighs exactly what he does.</summary>
public sealed class GameLevel_CopyPig : NoggleGameLevel
{
    public const float k_holdSeconds = 2;
    const float k_slideSeconds = 0.25f, k_apart = 2.1f;

    public required ButtonPressedState m_originPigPressedTimeState, m_buttonClickState;
    public required NQ_LevelItem m_copyPig;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        var pig = m_originPigPressedTimeState.Node.Get<NQ_LevelItem>()!;
        do
        {
            yield return Wait.Frame;
            // Moving the pig by 0.01 or more restarts the time, so a drag cannot pass for a hold.
            if (Vector2.Distance(pig.Position, pig.m_defaultPosition) >= 0.01f)
                m_originPigPressedTimeState.ResetState();
        }
        while (m_originPigPressedTimeState.m_pressedTime < k_holdSeconds);

        // The finger may still be down here. With input disabled, OnDragEnd leaves the pig alone
        // when it lifts.
        pig.DisableInput();
        pig.Position = pig.m_defaultPosition;
        yield return Wait.For(FlyOutButtonCoroutine(pig.Position));
        yield return Wait.Until(() => m_buttonClickState.m_clickCount > 0);

        LockInput();
        pig.MoveBy(-k_apart, 0, k_slideSeconds);
        // The copy starts where the pig stood, and they end 2.1 to either side, 4.2 apart.
        m_copyPig.Position = pig.m_defaultPosition;
        m_copyPig.Show();
        m_copyPig.MoveBy(k_apart, 0, k_slideSeconds);
        yield return Wait.Seconds(k_slideSeconds);
        yield return Win(pause: 1);
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (!levelItem.m_isInputDisabled)
            MoveBack(levelItem);
    }

    IEnumerable<Wait> FlyOutButtonCoroutine(Vector2 from)
    {
        var holder = m_buttonClickState.Node.Parent!;
        var home = holder.Position;
        holder.Position = from;
        // Drawn behind on the way out, so that the button seems to come from the pig, and in front
        // once it has arrived.
        holder.Ordered(-1).Show();
        VibrationDevice.Haptic();
        yield return holder.MoveTo(home, k_slideSeconds);
        holder.Ordered(1);
        yield return Wait.Frame;
        // Drops clicks gathered during the flight, so that MainCoroutine waits for a fresh one.
        m_buttonClickState.ResetState();
    }
}
