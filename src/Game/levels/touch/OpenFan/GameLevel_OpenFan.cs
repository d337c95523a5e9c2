using Morlo.NoggleNS.OpenFanNS;

namespace Morlo.NoggleNS;

/// <summary>With a finger on each end of the cut wire, the player closes the circuit.</summary>
public sealed class GameLevel_OpenFan : PolledLevel
{
    public required Node m_bulbOnGameObject;
    public required WireEnd m_wireGameObject1, m_wireGameObject2;

    protected override bool IsSolved => m_wireGameObject1.m_isTouched && m_wireGameObject2.m_isTouched;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        m_bulbOnGameObject.Show();
        yield return Win();
    }
}
