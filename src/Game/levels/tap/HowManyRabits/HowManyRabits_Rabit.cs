/*
 * Fills a label with the order it is given, then shows it.
 */
namespace Morlo.NoggleNS.HowManyRabitsNS;

public sealed class HowManyRabits_Rabit : NQ_LevelItem
{
    public required Label m_orderLabel;

    public void ShowOrder(int order)
    {
        m_orderLabel.Text = $"{order}";
        m_orderLabel.Show();
    }
}
