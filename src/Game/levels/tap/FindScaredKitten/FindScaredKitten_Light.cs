/*
 * Switches the torch and tells whether its beam lies over an item.
 */
namespace Morlo.NoggleNS.FindScaredKittenNS;

/// <summary>The torch. Its animator has the states "On" and "Off".</summary>
public sealed class FindScaredKitten_Light : NQ_LevelItem
{
    public required Node m_onGameObject, m_on2GameObject, m_lightTransform;

    /// <summary>
    /// Read from the node itself, so it holds whichever way the torch was switched.
    /// </summary>
    public bool m_isOn => m_onGameObject.IsActive;

    Animator m_animator => Node.Get<Animator>()!;

    public bool ShinesOn(NQ_LevelItem item) =>
        m_isOn && item.Overlaps(m_lightTransform);

    public void SetState(bool isOn, bool withAnimation)
    {
        // Disabled for a direct change, so that the animator cannot overwrite the nodes set below.
        m_animator.Enabled = withAnimation;
        if (withAnimation)
        {
            m_animator.Play(isOn ? "On" : "Off");
            return;
        }

        m_lightTransform.SetActive(isOn);
        m_onGameObject.SetActive(isOn);
        m_on2GameObject.SetActive(isOn);
    }
}
