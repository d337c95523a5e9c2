/*
 * Judges a four-digit code on each change of the keypad's value, and copies the typed digits into
 * one label per place.
 */
namespace Morlo.NoggleNS;

/// <summary>Jammy paw prints fade from key to key. The code is judged as it is typed, never by the submit key.</summary>
public sealed class GameLevel_GuessPassword : KeypadLevel
{
    const int k_codeLength = 4;

    public required Label[] m_numberLabels;

    protected override int Answer => 8692;

    protected override void OnStart()
    {
        base.OnStart();
        m_input.m_onValueChangedEvent += OnValueChanged;
        UpdateLabels(m_input.m_stringValue);
    }

    /// <summary>
    /// Leaves out the base call and only marks a wrong try, so the submit key cannot set m_isRight
    /// here.
    /// </summary>
    protected override void OnSubmit(int value)
    {
        if (!m_isRight)
            Wrong();
    }

    void OnValueChanged(int value)
    {
        if (m_isRight)
            return;
        UpdateLabels(m_input.m_stringValue);
        m_isRight = value == Answer;
        // A short entry such as 869 gets no mark; only a fourth digit makes it wrong and empties
        // the keypad.
        if (m_isRight || m_input.m_stringValue.Length < k_codeLength)
            return;
        Wrong();
        m_input.Clean(notify: true);
    }

    void UpdateLabels(string digits)
    {
        foreach (var (place, label) in m_numberLabels.Index())
        {
            label.Node.SetActive(place < digits.Length);
            if (place < digits.Length)
                label.Text = $"{digits[place]}";
        }
    }
}
