/*
 * Holds the water level as an index into m_waterStates and puts the matching picture on the Image
 * of its own node, which must therefore have one.
 */
namespace Morlo.NoggleNS.LetTheCrowDrinkNS;

public sealed class LetTheCrowDrink_Container : Component
{
    /// <summary>The pitcher at each water level, lowest first.</summary>
    public required Picture[] m_waterStates;

    /// <summary>Hidden at first.</summary>
    public required Node[] m_splashWaterGameObjects;

    int m_level;

    public bool IsFull => m_level == m_waterStates.Length - 1;

    public void AddWaterLevel() => SetWaterLevel(m_level + 1);

    public void SetWaterLevel(int level)
    {
        // Clamping keeps the index valid: with five pictures, adding to level 4 stays at 4.
        m_level = Math.Clamp(level, 0, m_waterStates.Length - 1);
        Node.Get<Image>()!.Picture = m_waterStates[m_level];
    }
}
