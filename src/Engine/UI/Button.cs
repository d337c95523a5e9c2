namespace Quovanel.Engine;

public sealed class Button : Component, IPressHandler, IClickHandler
{
    int fingersOn;

    public event Action? Clicked;

    /// <summary>For its look: a finger came down on it (true), or the last one lifted (false).</summary>
    public event Action<bool>? PressChanged;

    /// <summary>When false the button still stops fingers, but does nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    public Button OnClick(Action action)
    {
        Clicked += action;
        return this;
    }

    void IPressHandler.OnPress(Pointer pointer)
    {
        if (++fingersOn == 1 && IsInteractable)
            PressChanged?.Invoke(true);
    }

    void IPressHandler.OnRelease(Pointer pointer)
    {
        if (fingersOn > 0 && --fingersOn == 0)
            PressChanged?.Invoke(false);
    }

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    protected override void OnDisable()
    {
        fingersOn = 0;
        PressChanged?.Invoke(false);
    }
}
