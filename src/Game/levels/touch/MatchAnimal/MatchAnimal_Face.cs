namespace Morlo.NoggleNS.MatchAnimalNS;

/// <summary>All that the animals can look like. Both lists are shuffled for each deal.</summary>
public sealed class MatchAnimal_Face : Component
{
    public required List<Picture> m_expressionSprites;
    public required List<FaceDef> m_faceDefs;

    /// <param name="type">Two animals match when this is the same, whatever their colours.</param>
    public sealed record FaceDef(Picture m_faceSprite, Color m_color, int type, Vector2 offset = default);
}
