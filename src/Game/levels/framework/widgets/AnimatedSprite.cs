/*
 * Plays the Flipbook cycle on the image given as m_targetRenderer.
 */
namespace Morlo.NoggleNS;

public sealed class AnimatedSprite : Flipbook
{
    public required Image m_targetRenderer;

    protected override Image Target => m_targetRenderer;
}
