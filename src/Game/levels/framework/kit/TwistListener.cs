namespace Morlo.NoggleNS;

/// <summary>Lets scenery answer two fingers that begin to twist on it.</summary>
public sealed class TwistListener(Action onTwist) : GestureListener
{
    protected override void OnEnable() => Listen(new RotateGesture(), Node, GestureState.Began, _ => onTwist());
}
