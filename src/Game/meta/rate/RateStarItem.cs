/*
 * Holds one star's index, counted from 0, with its image and button, and plays its bounce.
 */
namespace Morlo.UINS.RateRequestNS;

public sealed class RateStarItem : Component
{
    public required int m_index;
    public required Image m_starImage;
    public required Button m_button;

    public void PlayClickAnimation() => m_starImage.Punch(0.3f, 0.25f).OnRealTime();
}
