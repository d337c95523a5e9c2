/*
 * Paints one visual with the game manager's palette, so a name that is missing there comes out
 * black.
 */
namespace Morlo.NoggleNS;

public sealed class NQ_LevelItem_SpriteRenderer : NQ_LevelItem_Renderer
{
    public required Visual m_spriteRenderer;

    public override void ChangeColor(NQ_ColorName.ColorName colorName) =>
        m_spriteRenderer.Color = NoggleGameManager.Instance.m_colorPalette.GetColorForName(colorName);
}
