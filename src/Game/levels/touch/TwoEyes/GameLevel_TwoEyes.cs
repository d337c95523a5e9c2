using Morlo.NoggleNS.TwoEyesNS;

namespace Morlo.NoggleNS;

/// <summary>Eyes cross only when they are side by side, and this pig lies with one above the other.</summary>
public sealed class GameLevel_TwoEyes() : OrientationLevel(Tilt.RightEdgeDown, Tilt.LeftEdgeDown)
{
    public required TwoEyes_Pig m_pig;

    protected override bool IsHeld(DeviceOrientationTracker tracker) => base.IsHeld(tracker) && m_pig.IsCrossEye();
}
