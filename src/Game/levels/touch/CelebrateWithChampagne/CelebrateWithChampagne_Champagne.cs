/*
 * Holds the bottle's two one-way steps, shaken and open, and switches the matching nodes.
 */
namespace Morlo.NoggleNS.CelebrateWithChampagneNS;

/// <summary>A bottle whose cork will not budge until there is fizz behind it.</summary>
public sealed class CelebrateWithChampagne_Champagne : NQ_LevelItem
{
    public required Node m_bubbleGameObject, m_bottleCapOpenStateGameObject, m_bottleCapCloseStateTransform;

    public bool m_isShaked { get; private set; }

    public bool m_isOpen { get; private set; }

    /// <summary>
    /// Tests against the closed cork, not the whole bottle.
    /// </summary>
    public bool IsHitCap(Vector2 worldPos) => m_bottleCapCloseStateTransform.Covers(worldPos);

    public void SetShakedState()
    {
        m_isShaked = true;
        m_bubbleGameObject.Show();
    }

    /// <summary>
    /// Does not look at m_isShaked itself, so the caller decides when the cork may go.
    /// </summary>
    public void Open()
    {
        m_bottleCapCloseStateTransform.Hide();
        m_bottleCapOpenStateGameObject.Show();
        m_isOpen = true;
    }
}
