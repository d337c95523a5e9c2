namespace Morlo.NoggleNS.ShootTargetNS;

public sealed class ShootTarget_BowTarget : Component
{
    /// <summary>Where a shot meets the target, if it does.</summary>
    public Vector2? GetTargetPosition(Vector2 fromPos, Vector2 dir) =>
        Physics.LineCast(fromPos, fromPos + 20 * dir.Unit, LayerMask.Of(GameObjectLayer.s_obj1Layer)) is [var hit, ..]
            ? hit.Point
            : null;
}
