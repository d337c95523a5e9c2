/*
 * Swaps the closed picture of the safe for the open one, and holds the slot that the key is tested
 * against.
 */
namespace Morlo.NoggleNS.OpenSafeCaseNS;

public sealed class OpenSafeCase_SafeCase : Component
{
    public required Node m_openGameObject, m_closeGameObject, m_keySlotTransform;

    public void Open()
    {
        Sounds.Creak.Play();
        m_closeGameObject.Hide();
        m_openGameObject.Show();
    }
}
