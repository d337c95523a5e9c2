/*
 * Plays the melting of the ice picture by picture, half a second each, then hides it; the caller
 * can wait on the returned routine.
 */
namespace Morlo.NoggleNS.FindDiamondNS;

public sealed class FindDiamond_Ice : Component
{
    public required Image m_renderer;
    public required Picture[] m_sprites;

    public Routine PlayMelting() => Run(MeltingCoroutine());

    IEnumerable<Wait> MeltingCoroutine()
    {
        foreach (var sprite in m_sprites)
        {
            m_renderer.Picture = sprite;
            Sounds.Drip.Play();
            yield return Wait.Seconds(0.5f);
        }

        this.Hide();
    }
}
