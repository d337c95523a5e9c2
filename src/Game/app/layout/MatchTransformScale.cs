namespace Morlo;

/// <summary>Scales a target of unit size to cover this node's rectangle.</summary>
public sealed class MatchTransformScale : Component
{
    public required Node m_targetTransform;

    protected override void OnEnable() => OnLayout();

    protected override void OnLayout() => m_targetTransform.Scale = Node.Size;
}
