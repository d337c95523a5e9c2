namespace Morlo.NoggleNS;

/// <summary>Lets scenery answer a finger that stays on it, without the rules knowing of it.</summary>
public sealed class FingerListener : HoldButton
{
    /// <summary>With true when a finger lands and false when the last one lifts. What is held at the win stays so.</summary>
    public required Action<bool> m_onHeld;

    protected override void OnStart()
    {
        m_onPressedEvent += m_onHeld;
        Node.Add(new MarkListener { m_onRight = () => m_onPressedEvent -= m_onHeld });
    }
}
