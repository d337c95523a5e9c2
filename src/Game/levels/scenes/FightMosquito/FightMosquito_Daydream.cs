namespace Morlo.NoggleNS.FightMosquitoNS;

/// <summary>Shows what she is hungry for while she waits, and her bliss once she has it.</summary>
public sealed class FightMosquito_Daydream : Component
{
    public required FightMosquito_Mosquito m_mosquito;
    public required Node m_bubble, m_cloud, m_dish, m_hungry, m_blissful;

    protected override void OnLateFrame()
    {
        var place = m_mosquito.Position;
        m_hungry.SetActive(!m_mosquito.m_hasFinger);
        m_blissful.SetActive(m_mosquito.m_hasFinger);
        m_bubble.SetActive(m_mosquito is { m_hasFinger: false, m_idleTime: > 0.6f });

        // Towards the middle of the stage, where there is room for it.
        Node.Scale = new Vector2(place.X < 0 ? 1 : -1, 1);

        // Over her head; beside her when the sky runs out; at the very top it hangs by its tail, the dish still upright.
        var (half, headroom) = (m_cloud.Size.Y / 2, Stage.Height - 0.1f - place.Y);
        var hangs = headroom < 1.3f;
        var rise = hangs ? 0.1f - half : Math.Min(0.6f + half, headroom - half);
        m_bubble.At(rise < 0.4f + half ? 2.3f : 1.65f, rise);
        m_cloud.Scale = m_dish.Scale = new Vector2(1, hangs ? -1 : 1);
    }
}
