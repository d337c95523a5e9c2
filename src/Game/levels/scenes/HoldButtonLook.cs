namespace Morlo.NoggleNS;

/// <summary>Keeps a button's face down for as long as a finger or its keyboard key holds it.</summary>
public sealed class HoldButtonLook : Component
{
    public required ButtonLook m_look;
    public required IHeldDown m_button;
    public Key? m_key;

    protected override void OnFrame() => m_look.Sink(m_button.m_isDown || m_key is { } key && Input.IsHeld(key));
}
