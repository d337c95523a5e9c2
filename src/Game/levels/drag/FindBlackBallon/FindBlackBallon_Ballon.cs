namespace Morlo.NoggleNS.FindBlackBallonNS;

public sealed class FindBlackBallon_Ballon : NQ_LevelItem
{
    /// <summary>Its tint is the balloon's colour.</summary>
    public required Image m_renderer;
}
