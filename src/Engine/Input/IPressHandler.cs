namespace Quovanel.Engine;

public interface IPressHandler
{
    void OnPress(Pointer pointer);

    /// <summary>Follows every press, wherever the finger lifts and also when it is cancelled.</summary>
    void OnRelease(Pointer pointer);
}
