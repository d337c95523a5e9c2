/*
 * Keeps a fish's direction and its picture in step: SetDirection stores the value the controller
 * compares, and mirrors the picture for left.
 */
namespace Morlo.NoggleNS.LeftOrRightNS;

public sealed class LeftOrRight_Arrow : NQ_LevelItem
{
    /// <summary>Drawn pointing right.</summary>
    public required Image m_arrowSpriteRenderer;

    public NQ_Direction.Direction m_direction { get; private set; }

    public void SetDirection(NQ_Direction.Direction direction)
    {
        m_direction = direction;
        m_arrowSpriteRenderer.Node.Scale = new Vector2(direction == NQ_Direction.Direction.Left ? -1 : 1, 1);
    }
}
