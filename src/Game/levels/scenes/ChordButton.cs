namespace Morlo.NoggleNS;

/// <summary>Holds two buttons down with one finger, since a mouse has no second.</summary>
public sealed class ChordButton(IHeldDown first, IHeldDown second) : Component, IPressHandler
{
    public void OnPress(Pointer pointer)
    {
        first.OnPress(pointer);
        second.OnPress(pointer);
    }

    public void OnRelease(Pointer pointer)
    {
        first.OnRelease(pointer);
        second.OnRelease(pointer);
    }
}
