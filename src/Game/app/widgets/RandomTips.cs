namespace Morlo;

/// <summary>Shows a tip, picked anew each time it is enabled.</summary>
public sealed class RandomTips : Component
{
    public required GameTipsData m_tipsData;

    /// <summary>None: the label on its own node.</summary>
    public Label? m_text;

    public string SelectTips() => m_tipsData.PickRandom();

    public void UpdateUI() => (m_text ?? Node.Get<Label>())?.TextSource = SelectTips;

    protected override void OnEnable() => UpdateUI();
}
