namespace Morlo.NoggleNS;

/// <summary>Lays its node over all that the camera shows when the stage is built.</summary>
public sealed class CameraBoundsLayout : Component
{
    public void Fit(Box cameraBounds) =>
        Node.Pivoted(0.5f, 0.5f).Anchored(0.5f, 0.5f).Sized(cameraBounds.Size).Position = cameraBounds.Center;
}
