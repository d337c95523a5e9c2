namespace Morlo.NoggleNS;

/// <summary>Gives its node the size of the content area when the stage is built.</summary>
public sealed class LevelContentBoundsLayout : Component
{
    /// <summary>In the order in which they were enabled, the order the stage lays them out in.</summary>
    public static readonly List<LevelContentBoundsLayout> s_enabled = [];

    public void Fit(Box contentBounds) => Node.Size = contentBounds.Size;

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
