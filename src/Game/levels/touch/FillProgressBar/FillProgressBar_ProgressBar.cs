/*
 * Passes a value to the bar first and then rounds the bar's own m_value into the label, so that
 * 0.5 reads 50%.
 */
namespace Morlo.NoggleNS.FillProgressBarNS;

/// <summary>A bar with its percentage.</summary>
public sealed class FillProgressBar_ProgressBar : Component
{
    public required ProgressBar m_image;
    public required Label m_label;

    public void SetValue(float value)
    {
        m_image.SetValue(value);
        UpdateLabel();
    }

    void UpdateLabel() => m_label.Text = $"{(int)MathF.Round(m_image.m_value * 100)}%";
}
