/*
 * Adds a line with its name to the given diary at the turning points of a component's life.
 * Several can share one list, which then shows their order; per-frame work is left to EachFrame
 * and not written down.
 */
namespace Quovanel.Tests.Engine;

/// <summary>Writes down the turning points of its life.</summary>
sealed class Diarist(List<string> diary, string name, int order = 0) : Component
{
    public Action? EachFrame { get; set; }

    public override int ExecutionOrder => order;

    protected override void OnCreate() => diary.Add($"{name} create");

    protected override void OnEnable() => diary.Add($"{name} enable");

    protected override void OnStart() => diary.Add($"{name} start");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnAppPause(bool paused) => diary.Add($"{name} pause");

    protected override void OnDisable() => diary.Add($"{name} disable");

    protected override void OnDestroy() => diary.Add($"{name} destroy");
}
