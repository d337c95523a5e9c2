/*
 * Answers a tap on a bookmark by sliding it out, or back in if it was out, and sends the others to
 * state 0.
 */
namespace Morlo.NoggleNS.EnterThePasswordOfThisBookNS;

/// <summary>The bookmarks, of which at most one is out.</summary>
public sealed class EnterThePasswordOfThisBook_SideBar : Component
{
    public List<EnterThePasswordOfThisBook_SideBarLabel> m_labels = [];

    public void OnLabelClick(EnterThePasswordOfThisBook_SideBarLabel clicked)
    {
        if (m_labels.Any(label => label.IsAnimating()))
            return;
        // Labels already at 0 stay still, since ShowLevel skips the current state.
        foreach (var label in m_labels)
            label.ShowLevel(label == clicked && label.m_currentLevel != 1 ? 1 : 0);
    }

    public void FoldAll() => m_labels.ForEach(label => label.ShowLevel(0));
}
