/*
 * Shows a bulb as lit or dark by switching between two pictures; the lit picture's visibility is
 * itself the state, so no flag can disagree with it.
 */
namespace Morlo.NoggleNS.OpenAllLightsNS;

public sealed class OpenAllLight_Bulb : NQ_LevelItem
{
    const float k_holderReach = 0.1f;

    public required Node m_onGameObject, m_offGameObject;

    public bool IsOn() => m_onGameObject.IsActive;

    /// <summary>
    /// Being in the holder means lying within 0.1 units of the starting place.
    /// </summary>
    public bool IsInHolder() => Vector2.Distance(Position, m_defaultPosition) <= k_holderReach;

    public void SetState(bool on)
    {
        m_onGameObject.SetActive(on);
        m_offGameObject.SetActive(!on);
    }
}
