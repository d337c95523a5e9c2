using Morlo.NoggleNS.TwoEyesNS;

namespace Morlo.NoggleNS;

/// <summary>Eyes cross only when they are side by side, and this pig lies with one above the other.</summary>
public sealed class GameLevel_TwoEyes : NoggleGameLevel
{
    public required TwoEyes_Pig m_pig;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        var tracker = TrackOrientation(Tilt.RightEdgeDown, Tilt.LeftEdgeDown);
        yield return Wait.Frame;
        yield return Wait.Until(() => tracker.IsInCheckState() && m_pig.IsCrossEye());
        yield return Win();
    }
}
