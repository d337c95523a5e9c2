namespace Morlo.NoggleNS.LetTheBirdGoHomeNS;

/// <summary>A perch. It is on the left when its world x is below zero.</summary>
public sealed class LetTheBirdGoHome_TreePoint : Component
{
    /// <summary>Added to the tree's height when the bird lands here.</summary>
    public float m_descentHeight;

    public int Side => Position.X < 0 ? -1 : 1;
}
