/*
 * Keeps terms rather than texts, and translates the picked one at each call.
 */
namespace Morlo;

public sealed class GameTipsData : Component
{
    /// <summary>Terms; at least one.</summary>
    public required string[] m_tips;

    public string PickRandom() => Localization.Get(Dice.Pick(m_tips));
}
