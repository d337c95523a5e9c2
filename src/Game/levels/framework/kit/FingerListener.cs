namespace Morlo.NoggleNS;

/// <summary>Lets scenery answer a finger that stays on it. What is held at the win stays so.</summary>
public sealed class FingerListener(Action<bool> onHeld) : HoldButton
{
    protected override void OnStart()
    {
        m_onPressedEvent += onHeld;
        Node.Add(new MarkListener { m_onRight = () => m_onPressedEvent -= onHeld });
    }
}
