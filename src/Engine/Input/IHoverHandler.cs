namespace Quovanel.Engine;

/// <summary>Hears of fingers that land on or slide onto its node, and that leave it or lift.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}
