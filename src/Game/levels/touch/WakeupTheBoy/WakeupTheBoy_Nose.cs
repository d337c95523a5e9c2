/*
 * Counts as pressed only while it is held down with a finger still over it.
 */
namespace Morlo.NoggleNS.WakeupTheBoyNS;

public sealed class WakeupTheBoy_Nose : HoldButton, IHoverHandler
{
    int m_fingersOver;

    public bool m_isPressed => m_isDown && m_fingersOver > 0;

    public void OnPointerEnter(Pointer pointer) => m_fingersOver++;

    public void OnPointerExit(Pointer pointer) => m_fingersOver--;
}
