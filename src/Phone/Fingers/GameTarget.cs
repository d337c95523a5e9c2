/*
 * Passes touches to the runtime; Finger.Rest lets only fingers with this target stay down.
 */
namespace Quovanel.Phone;

sealed class GameTarget(Runtime runtime) : ITouchTarget
{
    public void Touch(int finger, TouchPhase phase, Vector2 pixel) => runtime.Touch(finger, phase, pixel);
}
