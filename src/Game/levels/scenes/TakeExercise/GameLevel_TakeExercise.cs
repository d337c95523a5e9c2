using Morlo.NoggleNS.TakeExerciseNS;

namespace Morlo.NoggleNS;

/// <summary>Seven moves to repeat with four buttons. The jump has none: it is a tap on the pupil.</summary>
public sealed class GameLevel_TakeExercise : PolledLevel
{
    public required TakeExercise_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isCompleted;
}
