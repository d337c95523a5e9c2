using Morlo.NoggleNS;

namespace NumpadNS;

/// <summary>A keypad that builds a number digit by digit.</summary>
public sealed class Numpad : Component, INumberInput
{
    /// <summary>Above this, a further digit is ignored; so at most eight are typed.</summary>
    const int k_largestExtendable = 8_388_607;

    public required Label m_numberLabel;
    public int m_defaultNumber;

    public event Action<int>? m_onSubmitEvent, m_onValueChangedEvent;

    public int m_number { get; private set; }

    /// <summary>The digits as typed, leading zeros included.</summary>
    public string m_stringValue { get; private set; } = "";

    public void AppendNumber(int digit)
    {
        if (m_number <= k_largestExtendable)
            Set(m_number * 10 + digit, $"{m_stringValue}{digit}", notify: true);
    }

    public void Submit() => m_onSubmitEvent?.Invoke(m_number);

    public void Clean(bool notify) => Set(0, "", notify);

    public void SetNumber(int number, bool notify) => Set(number, $"{number}", notify);

    public void ShowFocusForNumber(int number, float delay)
    {
        foreach (var key in Node.GetAllBelow<NumpadNumber>().Where(key => key.m_number == number))
            key.ShowFocus(delay);
    }

    protected override void OnStart() => Set(m_defaultNumber, m_defaultNumber == 0 ? "" : $"{m_defaultNumber}", notify: false);

    void Set(int number, string digits, bool notify)
    {
        (m_number, m_stringValue, m_numberLabel.Text) = (number, digits, $"{number}");
        if (notify)
            m_onValueChangedEvent?.Invoke(number);
    }
}
