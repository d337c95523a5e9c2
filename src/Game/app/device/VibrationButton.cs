namespace Morlo;

/// <summary>Marks a button for haptics. Buttons are silent to the hand in this game, so a press does nothing.</summary>
public sealed class VibrationButton : ButtonAction
{
    protected override void OnClick() { }
}
