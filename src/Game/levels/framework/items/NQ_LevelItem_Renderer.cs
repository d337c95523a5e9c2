namespace Morlo.NoggleNS;

/// <summary>Paints an item in a named colour.</summary>
public abstract class NQ_LevelItem_Renderer : Component
{
    public abstract void ChangeColor(NQ_ColorName.ColorName colorName);
}
