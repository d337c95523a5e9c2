/*
 * Watches the coach's whole show, then repeats it motion by motion. Both runs share this path and
 * differ only in how they jump: by the W key, or by tapping the player's figure.
 */
using Morlo.NoggleNS.TakeExerciseNS;
using static Morlo.NoggleNS.TakeExerciseNS.TakeExercise_Exercise;

namespace Quovanel.Playtest;

public sealed class TakeExerciseWalkthrough : Walkthrough<GameLevel_TakeExercise>
{
    protected override void Tempt(Playtester player, GameLevel_TakeExercise level) =>
        Repeat(player, level, jump: () => player.Tap("Key W"));

    protected override void Solve(Playtester player, GameLevel_TakeExercise level) =>
        Repeat(player, level, jump: () => player.Tap(level.m_controller.m_player));

    static void Repeat(Playtester player, GameLevel_TakeExercise level, Action jump)
    {
        foreach (var motion in Watch(player, level.m_controller))
        {
            // A wrong move ends the run, so the remaining motions are not sent.
            if (level.m_controller.m_player.m_imitationResult == TakeExercise_Man.k_wrongMove)
                return;
            // Other motions index into the string: 1 gives Key A, 2 gives Key D.
            if (motion == ExerciseMotion.jump)
                jump();
            else
                player.Tap($"Key {"?ADWS"[(int)motion]}");
            player.Wait(0.7f);
        }
    }

    static List<ExerciseMotion> Watch(Playtester player, TakeExercise_Controller gym)
    {
        var (coach, seen) = (gym.m_autoPlayMan, new List<ExerciseMotion>());
        player.Tap(gym.m_startButton);
        // Without this wait the loop could be skipped before the show begins.
        player.WaitUntil(() => coach.m_isInAutoPlay);
        while (coach.m_isInAutoPlay)
        {
            player.WaitUntil(() => coach.m_motion != ExerciseMotion.Standby);
            seen.Add(coach.m_motion);
            // Waiting for standby keeps one motion from being recorded twice, yet counts a
            // repeated one again.
            player.WaitUntil(() => coach.m_motion == ExerciseMotion.Standby);
        }

        return seen;
    }
}
