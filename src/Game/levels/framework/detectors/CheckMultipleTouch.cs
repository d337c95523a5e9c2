namespace Morlo.NoggleNS;

/// <summary>Tells when every <see cref="CheckSingleTouch"/> at or below its node has a finger on it.</summary>
public sealed class CheckMultipleTouch : Component
{
    List<CheckSingleTouch> m_touches = [];

    public bool IsAllPressed() => m_touches.TrueForAll(static touch => touch.m_isPressed);

    protected override void OnStart() => m_touches = Node.GetAllBelow<CheckSingleTouch>();
}
