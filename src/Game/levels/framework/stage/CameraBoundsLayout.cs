namespace Morlo.NoggleNS;

/// <summary>Lays its node over all that the camera shows when the stage is built.</summary>
public sealed class CameraBoundsLayout : Component
{
    /// <summary>In the order in which they were enabled, the order the stage lays them out in.</summary>
    public static readonly List<CameraBoundsLayout> s_enabled = [];

    public void Fit(Box cameraBounds) =>
        Node.Pivoted(0.5f, 0.5f).Anchored(0.5f, 0.5f).Sized(cameraBounds.Size).Position = cameraBounds.Center;

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
