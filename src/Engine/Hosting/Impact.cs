/*
 * Tells IDevice.Vibrate which of two strengths to use.
 */
namespace Quovanel.Engine;

public enum Impact
{
    Light,
    Heavy,
}
