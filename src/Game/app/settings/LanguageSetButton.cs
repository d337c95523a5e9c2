/*
 * Marks one language in the list and passes its click to the LanguageSettings above it, which
 * makes the change; with none above, a click does nothing.
 */
namespace Morlo;

public sealed class LanguageSetButton : ButtonAction
{
    static readonly Color s_labelColor = new(0.666f, 0.454f, 0.364f);

    public required string m_languageCode;

    /// <summary>The mark of the current language.</summary>
    public required Image m_image;

    public required Label m_label;

    public void Select(bool selected)
    {
        m_image.Node.SetActive(selected);
        m_label.Color = s_labelColor;
    }

    protected override void OnClick() => Node.GetAbove<LanguageSettings>()?.OnSetButtonClick(this);
}
