namespace Morlo.NoggleNS;

/// <summary>Gives its node the size of the content area when the stage is built.</summary>
public sealed class LevelContentBoundsLayout : Component
{
    public void Fit(Box contentBounds) => Node.Size = contentBounds.Size;
}
