namespace Morlo.NoggleNS.FightMosquitoNS;

/// <summary>Shows what she is hungry for while she waits, and her bliss once she has it.</summary>
public sealed class FightMosquito_Daydream : Component
{
    public required FightMosquito_Mosquito m_mosquito;
    public required Node m_bubble, m_hungry, m_blissful;

    protected override void OnLateFrame()
    {
        var place = m_mosquito.Position;
        m_hungry.SetActive(!m_mosquito.m_hasFinger);
        m_blissful.SetActive(m_mosquito.m_hasFinger);
        m_bubble.SetActive(m_mosquito is { m_hasFinger: false, m_idleTime: > 0.6f });

        // Towards the middle of the stage, where there is room for it.
        Node.Scale = new Vector2(place.X < 0 ? 1 : -1, 1);
        Node.Angle = place.Y < 7.4f ? 0 : -70 * Node.Scale.X;
    }
}
