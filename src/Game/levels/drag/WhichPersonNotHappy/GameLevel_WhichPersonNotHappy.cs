/*
 * Wins in two steps: moving the hair swaps the normal face for the crying one, and only after that
 * does a tap on the target count. Any other tap, or one on the target too early, is wrong.
 */
namespace Morlo.NoggleNS;

/// <summary>The unhappy one counts only once the hair has been moved off his face.</summary>
public sealed class GameLevel_WhichPersonNotHappy : NoggleGameLevel
{
    public required NQ_LevelItem m_targetItem, m_hairItem;
    public required Node m_cryFaceGameObject, m_normalFaceGameObject;

    bool m_hairIsRemoved, m_targetIsClick;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        // Watches the distance itself, so the face can change in mid-drag.
        yield return Wait.Until(() => Vector2.Distance(m_hairItem.Node.LocalPosition, m_hairItem.m_defaultLocalPosition) > 0.1f);
        m_hairIsRemoved = true;
        m_cryFaceGameObject.Show();
        m_normalFaceGameObject.Hide();
        yield return Wait.Until(() => m_targetIsClick);
        yield return Win();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (levelItem == m_targetItem && m_hairIsRemoved)
            m_targetIsClick = true;
        else
            Wrong();
    }
}
