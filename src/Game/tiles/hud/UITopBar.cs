/*
 * Sizes the top bar to the width of a world box, adds 20 to its height where the safe area has a
 * top offset, and then records the resulting world bounds.
 */
namespace Morlo.KlotskiNS;

public sealed class UITopBar : Component
{
    const int NotchAllowance = 20;

    public Box m_worldBounds;
    public int m_minHeight = 200;

    public void CalculateBounds(Box maxBounds)
    {
        var hasNotch = SafeArea.GetTopOffsetInWorld() > 0;
        Node.Sized(maxBounds.Width / Node.Scale.X, m_minHeight + (hasNotch ? NotchAllowance : 0));
        m_worldBounds = GameUtility.GetBoundsInWorld(Node);
    }
}
