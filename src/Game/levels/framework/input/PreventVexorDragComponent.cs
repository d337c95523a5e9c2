namespace Morlo.NoggleNS;

/// <summary>Takes the drags that begin on its node, so that nothing further up gets them.</summary>
public sealed class PreventVexorDragComponent : Component, IDragHandler
{
    public void OnDrag(Pointer pointer) { }
}
