/*
 * Keeps a tile's rotation as a number from 0 to 3 and turns the wire to match. IsRight looks at
 * the number alone, which a tap changes at once, so a tile can be right before its turn has been
 * seen to end.
 */
namespace Morlo.NoggleNS.ProcessingCircuitNS;

/// <summary>A tile of wire that a tap turns clockwise. Rotations count quarter turns anticlockwise.</summary>
public sealed class ProcessingCircuit_Cell : Component, IClickHandler
{
    public enum Shape
    {
        Shape1,
        Shape2,
    }

    public sealed record RequiredState(Shape shape, params int[] rotation);

    public required RequiredState m_requiredState;

    /// <summary>The wire, whose first child is its spark.</summary>
    public required Node m_contentTransform;

    public int m_rotation { get; private set; }

    public bool IsRight() => m_requiredState.rotation.Contains(m_rotation);

    public void ShowLightening(bool show) => m_contentTransform.Children[0].SetActive(show);

    public void SelectRandomWrongRotation()
    {
        m_rotation = Dice.Pick([.. Enumerable.Range(0, 4).Except(m_requiredState.rotation)]);
        m_contentTransform.Angle = 90 * m_rotation;
    }

    public void OnClick(Pointer pointer)
    {
        // The next angle is reckoned from the present one, so a tap in mid-turn would leave the
        // wire askew.
        if (m_contentTransform.IsTweening())
            return;
        Sounds.Switch.Play();
        // Adding 3 takes one away without going below zero: 0 becomes 3.
        m_rotation = (m_rotation + 3) % 4;
        m_contentTransform.TurnTo(m_contentTransform.Angle - 90, 0.15f);
    }
}
