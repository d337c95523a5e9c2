namespace Morlo.ADNS;

/// <summary>Shows one of two things, by whether adverts are removed.</summary>
public sealed class NoAdGameObjectSwitcher : Component
{
    public required Node m_adIsRemovedGameObject;
    public required Node m_adIsNotRemovedGameObject;

    protected override void OnFrame()
    {
        m_adIsRemovedGameObject.SetActive(AdRemoveHelper.s_isAdRemoved);
        m_adIsNotRemovedGameObject.SetActive(!AdRemoveHelper.s_isAdRemoved);
    }
}
