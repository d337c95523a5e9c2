/*
 * Holds a number that its buttons step, clear and submit. The buttons are wired in OnStart, and
 * every change goes through SetValue, which keeps the value in range and the label in step with
 * it.
 */
namespace Morlo.NoggleNS;

/// <summary>A small number that is stepped up and down, and then submitted.</summary>
public sealed class SimpleNumberInput : Component, INumberInput
{
    public required Button m_buttonMinus, m_buttonPlus, m_buttonSubmit;
    public required NQ_LevelItemInput m_buttonClean;
    public required KeyFocus m_buttonMinusFoucsImage, m_buttonPlusFocusImage;
    public required Label m_valueLabel;
    public (int Min, int Max) m_range = (0, 20);
    public int m_defaultValue;

    public event Action<int>? m_onSubmitEvent;

    public int m_value { get; private set; }

    public void SetValue(int value)
    {
        // Stepping past an end has no effect: with the range 0 to 20, plus at 20 asks for 21 and
        // gets 20.
        m_value = Math.Clamp(value, m_range.Min, m_range.Max);
        m_valueLabel.Text = $"{m_value}";
    }

    public void ResetValueToDefault() => SetValue(m_defaultValue);

    public void ShowButtonMinusFocus(float delay) => m_buttonMinusFoucsImage.Flash(delay);

    public void ShowButtonPlusFocus(float delay) => m_buttonPlusFocusImage.Flash(delay);

    protected override void OnStart()
    {
        m_buttonMinus.Clicked += () => SetValue(m_value - 1);
        m_buttonPlus.Clicked += () => SetValue(m_value + 1);
        m_buttonSubmit.Clicked += () => m_onSubmitEvent?.Invoke(m_value);
        // Clearing asks for 0, while ResetValueToDefault returns to m_defaultValue; the two differ
        // when a level starts elsewhere.
        m_buttonClean.m_onTapEvent += _ => SetValue(0);
        ResetValueToDefault();
    }
}
