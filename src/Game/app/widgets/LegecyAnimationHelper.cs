namespace Morlo;

/// <summary>Lets the animator on its node follow game time, yet keep moving while that stands still.</summary>
public sealed class LegecyAnimationHelper : Component
{
    protected override void OnFrame() => Node.Get<Animator>()!.IsRealTime = Clock.Delta == 0;
}
