/*
 * Passes on HoldButton's finger state under another name, so it stays true until the last finger
 * lifts.
 */
namespace Morlo.NoggleNS;

public sealed class CheckSingleTouch : HoldButton
{
    public bool m_isPressed => m_isDown;
}
