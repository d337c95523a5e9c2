/*
 * Shows one dealt look and carries the picked state of an animal. A tap goes up to the controller,
 * which decides and calls SetSelected; Tick, driven by the controller, then slides the lift up or
 * down.
 */
namespace Morlo.NoggleNS.MatchAnimalNS;

public sealed class MatchAnimal_Animal : Component, IClickHandler
{
    const float k_lift = 0.8f, k_liftSpeed = 10;

    public required Image m_faceRenderer, m_expressionRenderer;
    public required Node m_offsetTransform, m_ctrlTransform;

    public MatchAnimal_Face.FaceDef? m_faceDef { get; private set; }
    public bool m_isSelected { get; private set; }

    /// <summary>
    /// The look comes from the shuffled list by index, the expression by place on the board: with
    /// four expressions, siblings 0 to 3 share the first and 4 to 7 the second.
    /// </summary>
    public void UpdateFace(int faceIndex)
    {
        var face = Node.GetAbove<MatchAnimal_Face>()!;

        // Neighbours share an expression: one more likeness that means nothing.
        m_expressionRenderer.Picture = face.m_expressionSprites[Node.SiblingIndex / face.m_expressionSprites.Count];
        m_faceDef = face.m_faceDefs[faceIndex];
        (m_faceRenderer.Picture, m_faceRenderer.Color) = (m_faceDef.m_faceSprite, m_faceDef.m_color);
        m_offsetTransform.At(m_faceDef.offset);
    }

    public void SetSelected(bool isSelected) => m_isSelected = isSelected;

    /// <summary>
    /// At 10 units a second the full lift of 0.8 takes 0.08 seconds.
    /// </summary>
    public void Tick() => m_ctrlTransform.At(
        m_ctrlTransform.AnchoredPosition.Towards(new(0, m_isSelected ? k_lift : 0), k_liftSpeed * Clock.Delta));

    public void OnClick(Pointer pointer) => Node.GetAbove<MatchAnimal_Controller>()!.OnAnimalClick(this);
}
