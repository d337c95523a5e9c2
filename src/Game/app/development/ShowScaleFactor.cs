namespace Morlo;

/// <summary>Writes the scale of the canvas on its node, and the screen's height, in the canvas's top left corner.</summary>
public sealed class ShowScaleFactor : Component
{
    Label? m_label;
    (float Factor, float Height) m_shown;

    protected override void OnFrame()
    {
        if (Node.Get<Canvas>() is not { } canvas || !Change(ref m_shown, (canvas.ScaleFactor, Screen.Size.Y)))
            return;
        m_label ??= Node.Text("", 40).Tinted(Palette.Red).Aligned(TextAlign.Left)
            .Sized(640, 130).Anchored(0, 1).Pivoted(0, 1).At(24, -16);
        m_label.Text = FormattableString.Invariant($"scaleFactor: {m_shown.Factor}\nScreen Height: {m_shown.Height}");
    }
}
