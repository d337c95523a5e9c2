/*
 * Keeps a balloon's colour name and its picture in step, repainting on start and at each SetColor.
 */
using ColorName = Morlo.NoggleNS.NQ_ColorName.ColorName;

namespace Morlo.NoggleNS.ClickBallonNS;

public sealed class ClickBallon_Ballon : NQ_LevelItem
{
    public required NQ_ColorPalette m_colorPalette;
    public required Image m_ballonRenderer;

    /// <summary>
    /// A pop hides the node but leaves the colour, so both are tested to leave popped reds out.
    /// </summary>
    public bool IsRedAndWhole => Node.IsActive && m_colorName == ColorName.Red;

    public void SetColor(ColorName color)
    {
        m_colorName = color;
        Paint();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Paint();
    }

    // The face tells red from green for those who cannot.
    void Paint() => m_ballonRenderer.Picture = m_ballonRenderer.Picture![m_colorName == ColorName.Red ? "blushing" : "calm"]
        .Coloured(m_colorPalette.GetColorForName(m_colorName));
}
