namespace Quovanel.Engine;

public interface IDragHandler
{
    /// <summary>A finger came down that would be this handler's if it moved.</summary>
    void OnDragPossible(Pointer pointer) { }

    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer) { }
}
