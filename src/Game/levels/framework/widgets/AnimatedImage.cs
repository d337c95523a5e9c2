/*
 * Plays the Flipbook cycle on the image given as m_targetImage.
 */
namespace Morlo.NoggleNS;

public sealed class AnimatedImage : Flipbook
{
    public required Image m_targetImage;

    protected override Image Target => m_targetImage;
}
