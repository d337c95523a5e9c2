/*
 * Gives the infinity row's two labels text functions that read the player's save, with 0 for a
 * value not yet stored.
 */
namespace Morlo.ChallengeNS;

public sealed class InfinityModeInfo : Component
{
    public required Label m_levelLabel;
    public required Label m_bestScoreLabel;

    protected override void OnStart()
    {
        Show(m_levelLabel, "Challenge_Level", "KQInfinityLevel");
        Show(m_bestScoreLabel, "Challenge_BestScore", "KQInfinityBestScore");
    }

    /// <summary>
    /// The font size, 10 below the best-score label's, is format argument 0, and the saved number
    /// is argument 1.
    /// </summary>
    void Show(Label label, string term, string saveKey) => label.TextSource = () => string.Format(
        Localization.Get(term), m_bestScoreLabel.FontSize - 10, GameResourceHelper.GetPlayerDataSave().GetValue(saveKey, 0));
}
