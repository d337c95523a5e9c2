namespace Morlo.NoggleNS;

/// <summary>The acorn may not be picked, but nobody forbade shaking the tree.</summary>
public sealed class GameLevel_FeedPig : ShakeLevel
{
    public required NQ_LevelItem m_levelItemToDrop;
    public required Node m_dropToTransform;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Shaken();

        // Neither a finger nor a slide home may pull against the fall.
        m_levelItemToDrop.m_input?.SetDragable(false);
        m_levelItemToDrop.KillTweens();
        yield return m_levelItemToDrop.MoveTo(m_dropToTransform, seconds: 1).Eased(Ease.OutBounce);
        yield return Win();
    }
}
