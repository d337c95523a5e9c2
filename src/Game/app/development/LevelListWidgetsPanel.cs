using Morlo.LevelNS;

namespace QuovanelNS;

/// <summary>Holds the two groups of levels for the widgets of a level list.</summary>
public sealed class LevelListWidgetsPanel : Component
{
    public GameLevelContainer? m_mainLevel { get; set; }

    public GameLevelContainer? m_testLevel { get; set; }
}
