namespace Morlo.NoggleNS;

/// <summary>Turns its node as two fingers twist on a view.</summary>
public sealed class RotationWithTwoFinger : GestureListener
{
    public Node? m_platformViewTarget;

    protected override void OnEnable() =>
        Listen(new RotateGesture(), m_platformViewTarget, twist => Node.Angle += twist.DeltaDegrees);
}
