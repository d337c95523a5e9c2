/*
 * Runs the lock-picking: while the padlock is held, MainCoroutine fills the bar and tests each
 * frame whether the zombies hear it, which ends in an attack and a restart. Meanwhile OnDragEnd
 * can start the radio or give one zombie the headphones. Only the radio switches the hearing test
 * off.
 */
using Morlo.NoggleNS.EscapeNS;

namespace Morlo.NoggleNS;

/// <summary>The lock cannot be worked quietly, however it is nursed. Only the radio drowns it out.</summary>
public sealed class GameLevel_Escape : NoggleGameLevel
{
    /// <summary>
    /// A full bar takes 5 seconds of pressing; letting go keeps what has been gained.
    /// </summary>
    const float k_progressPerSecond = 0.2f;

    public required Escape_AudioPlayer m_audioPlayer;
    public required NQ_LevelItem m_batteryItem, m_earPhoneItem;
    public required Escape_ZombieController m_controller;
    public required Escape_Boy m_boy;
    public required Escape_ProgressBar m_progressBar;
    public required Escape_Door m_door;

    /// <param name="chance">From 0 to 1; it counts only in the first frame of a press.</param>
    public static bool IsHeard(float progress, float pressedTime, float chance) =>
        progress >= 0.8f || pressedTime > 0.5f || progress >= 0.1f && pressedTime == 0 && chance >= 0.9f;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        var press = m_door.m_lock.m_pressedState;
        while (m_progressBar.m_value < 1)
        {
            // Waiting comes first, so that each continue below still gives up the frame.
            yield return Wait.Frame;
            m_boy.SetState(press.m_isDown ? Escape_Boy.State.Unlock : Escape_Boy.State.Idle);
            if (!press.m_isDown)
                continue;
            m_progressBar.SetValue(m_progressBar.m_value + Clock.Delta * k_progressPerSecond);
            m_door.m_lock.TriggerNoise();
            // Without the radio, a press is heard after half a second, or at once from 0.8
            // progress. From 0.1 its first frame also has about one chance in ten of being heard;
            // below that, short presses go unnoticed.
            if (m_audioPlayer.IsPlaying || !IsHeard(m_progressBar.m_value, press.m_pressedTime, Dice.Value))
                continue;

            Sounds.Roar.Play();
            m_controller.Attack();
            m_boy.SetState(Escape_Boy.State.Afraid);
            yield return Wait.Seconds(1);
            yield return Failures.Restart(2);
            // Leaves before the lines after the loop, which would open the door and win.
            yield break;
        }

        m_door.SetState(true);
        m_boy.Hide();
        yield return Win();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        // A battery dropped anywhere but on the radio fails both tests and goes back, even if it
        // lands on a zombie.
        if (levelItem == m_batteryItem && levelItem.Overlaps(m_audioPlayer))
        {
            m_audioPlayer.PlayAudio();
            m_controller.SetAttrackByMusic();
        }
        else if (levelItem == m_earPhoneItem && m_controller.GetCollidedZombie(levelItem) is { } zombie)
            zombie.GiveEarphone();
        else
        {
            MoveBack(levelItem, showWrong: false);
            return;
        }

        Sounds.Switch.Play();
        levelItem.Hide();
    }
}
