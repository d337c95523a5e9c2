/*
 * Keeps no flag of its own: being found is whatever its tick reports.
 */
namespace Morlo.NoggleNS.WhichOneIsCarnivorNS;

public sealed class WhichOneIsCarnivor_Carnivor : NQ_LevelItem
{
    public required UIChecked m_uiChecked;

    public bool m_isFounded => m_uiChecked.m_isChecked;

    public void ShowFounded() => m_uiChecked.ShowChecked();
}
