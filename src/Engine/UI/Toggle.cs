namespace Quovanel.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Component, IClickHandler
{
    bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>For its look: told the state when the toggle is enabled and at every change, silent ones included.</summary>
    public Action<bool>? Look { get; init; }

    public void SetWithoutNotify(bool on)
    {
        isOn = on;
        if (IsRunning)
            Look?.Invoke(on);
    }

    void IClickHandler.OnClick(Pointer pointer) => IsOn = !IsOn;

    protected override void OnEnable() => Look?.Invoke(isOn);
}
