/*
 * Hands its label a function instead of a finished text.
 */
namespace Morlo;

/// <summary>Shows a random tip behind a bold heading.</summary>
public sealed class GameTipsView : Component
{
    public required GameTipsData m_tipsData;
    public required Label m_label;

    /// <summary>
    /// Each time the label asks for its text, a new tip is picked and the heading is sized anew, 45
    /// for a font of 40.
    /// </summary>
    public void UpdateTips() => m_label.TextSource = () =>
        $"<b><size={m_label.FontSize + 5}>{Localization.Get("Widget_Tips")}</size></b>: {m_tipsData.PickRandom()}";

    protected override void OnEnable() => UpdateTips();
}
