using Morlo.NoggleNS.PlaceShapeNS;

namespace Morlo.NoggleNS;

/// <summary>Each shape fits the hole of its colour, once it has the hole's size and angle.</summary>
public sealed class GameLevel_PlaceShape : PolledLevel
{
    public required PlaceShape_ShapeTarget[] m_targets;

    public bool IsAllShapeTargetFilled() => Array.TrueForAll(m_targets, static target => target.m_hasShape);

    protected override bool IsSolved => IsAllShapeTargetFilled();

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem is not PlaceShape_Shape shape)
            return;
        if (Array.Find(m_targets, shape.IsMatch) is { } target)
        {
            target.m_hasShape = true;
            shape.SnapTo(target.m_matchCenterTransform);
        }
        else
            MoveBack(shape);
    }
}
