namespace Quovanel.Engine;

public interface IClickHandler
{
    /// <summary>A finger came down and lifted on this handler, and nothing else dragged it meanwhile.</summary>
    void OnClick(Pointer pointer);
}
