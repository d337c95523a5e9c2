using Morlo.LevelNS;

namespace Morlo;

/// <summary>A glimpse of a level before it is played.</summary>
public abstract class LevelPreview : Component
{
    /// <summary>What the level is drawn on.</summary>
    public Node? m_tileMap;

    public abstract void ShowLevel(LevelDefBase? level);

    public virtual void FocusScroller(ScrollView scrollView) { }

    public void Fadeout() => m_tileMap?.FadeTo(0, 0.3f);
}
