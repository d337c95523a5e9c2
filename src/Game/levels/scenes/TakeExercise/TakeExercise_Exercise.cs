/*
 * Names the moves and deals routines from them, shuffling a copy so that s_motions keeps its
 * order.
 */
namespace Morlo.NoggleNS.TakeExerciseNS;

public static class TakeExercise_Exercise
{
    public enum ExerciseMotion
    {
        Standby,
        left,
        right,
        up,
        down,
        jump,
    }

    [Lasting]
    static readonly ExerciseMotion[] s_motions =
        [ExerciseMotion.down, ExerciseMotion.up, ExerciseMotion.left, ExerciseMotion.right, ExerciseMotion.jump];

    /// <summary>Every move once and two of them twice, in any order.</summary>
    public static List<ExerciseMotion> CreateMotion()
    {
        List<ExerciseMotion> motions = [.. s_motions];
        motions.Shuffle();
        // After the shuffle the first two are different random moves; repeating them makes 5 + 2 =
        // 7.
        motions.AddRange(motions[..2]);
        motions.Shuffle();
        return motions;
    }
}
