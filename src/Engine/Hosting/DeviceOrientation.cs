/*
 * Names the ways of holding or laying the phone that IDevice.Orientation can report.
 */
namespace Quovanel.Engine;

public enum DeviceOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    FaceUp,
    FaceDown,
}
