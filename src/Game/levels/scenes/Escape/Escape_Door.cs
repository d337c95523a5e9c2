/*
 * Shows one of two door pictures and hides the lock whichever is chosen, as the lock is part of
 * neither.
 */
namespace Morlo.NoggleNS.EscapeNS;

public sealed class Escape_Door : Component
{
    public required Escape_Lock m_lock;
    public required Node m_lockStateGameObject, m_unlockStateGameObject;

    public void SetState(bool unlock)
    {
        m_lock.Hide();
        m_lockStateGameObject.SetActive(!unlock);
        m_unlockStateGameObject.SetActive(unlock);
    }
}
