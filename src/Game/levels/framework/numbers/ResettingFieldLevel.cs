namespace Morlo.NoggleNS;

/// <summary>A wrong answer locks the level for a moment and puts the field back to where it began.</summary>
public abstract class ResettingFieldLevel : FieldLevel
{
    bool m_hasWrongAnswer;

    protected abstract float LockSeconds { get; }

    protected override void OnWrongAnswer() => m_hasWrongAnswer = true;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (!m_isRight)
        {
            if (m_hasWrongAnswer)
            {
                yield return Failures.ResetInPlace(LockSeconds, m_input.ResetValueToDefault);
                m_hasWrongAnswer = false;
            }

            yield return Wait.Frame;
        }

        yield return Wait.For(WinCoroutine());
    }
}
