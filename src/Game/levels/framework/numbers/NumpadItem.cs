using Morlo.NoggleNS;

namespace NumpadNS;

/// <summary>One key of the <see cref="Numpad"/> above it.</summary>
public abstract class NumpadItem : Component
{
    protected Numpad m_numpad => Node.GetAbove<Numpad>()!;

    public void ShowFocus(float delay) => Node.Get<KeyFocus>()?.Flash(delay);

    protected abstract void OnButtonClickEvent();

    protected override void OnStart() => Node.Get<Button>()!.Clicked += OnButtonClickEvent;
}
