/*
 * Shows either the closed or the open window, starting closed; closing also hides Santa, but
 * opening leaves it to the level to show him.
 */
namespace Morlo.NoggleNS.HappyChristmasNS;

public sealed class HappyChristmas_Window : Component
{
    public required Node m_closeWindowGameObject, m_openWindowGameObject, m_christmasManGameObject;

    public void SetState(bool openWindow)
    {
        m_closeWindowGameObject.SetActive(!openWindow);
        m_openWindowGameObject.SetActive(openWindow);
        if (!openWindow)
            m_christmasManGameObject.Hide();
    }

    protected override void OnStart() => SetState(openWindow: false);
}
