/*
 * Compares each number submitted through the subclass's input with its Answer, and takes the right
 * answer or calls the overridable OnWrongAnswer.
 */
namespace Morlo.NoggleNS;

/// <summary>A level that is won by submitting one number.</summary>
public abstract class NumberLevel : AnswerLevel
{
    protected abstract INumberInput NumberInput { get; }

    protected abstract int Answer { get; }

    protected override void OnStart()
    {
        base.OnStart();
        NumberInput.m_onSubmitEvent += OnSubmit;
    }

    protected override bool LocksInputOnRight => false;

    protected virtual void OnSubmit(int value)
    {
        // Input is not locked by a right answer, so a guarded level has to drop later submissions
        // here.
        if (IsGuarded && m_isRight)
            return;
        if (value == Answer)
            TakeRightAnswer();
        else
            OnWrongAnswer();
    }

    protected virtual void OnWrongAnswer() => Wrong();
}
