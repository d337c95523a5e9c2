/*
 * Pairs colour names with the colours to paint, in a list that is searched by name.
 */
using ColorName = Morlo.NoggleNS.NQ_ColorName.ColorName;

namespace Morlo.NoggleNS;

/// <summary>The colours that items are painted by name.</summary>
public sealed class NQ_ColorPalette : Component
{
    public List<PaletteColor> m_colos =
    [
        new(ColorName.Red, Palette.Red),
        new(ColorName.Orange, Palette.Orange),
        new(ColorName.Yellow, Palette.Yellow),
        new(ColorName.Green, Palette.Green),
        new(ColorName.Blue, Palette.Blue),
        new(ColorName.Indigo, Palette.Navy),
        new(ColorName.Violet, Palette.Purple),
    ];

    /// <summary>
    /// The first match wins, so a second entry for the same name has no effect. A name without an
    /// entry, as None is by default, gives black.
    /// </summary>
    public Color GetColorForName(ColorName colorName) =>
        m_colos.Find(entry => entry.colorName == colorName)?.color ?? Color.Black;

    public sealed record PaletteColor(ColorName colorName, Color color);
}
