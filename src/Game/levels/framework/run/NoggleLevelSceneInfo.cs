namespace Morlo.NoggleNS;

/// <summary>What a level's scene says about itself.</summary>
public sealed class NoggleLevelSceneInfo : Singleton<NoggleLevelSceneInfo>
{
    /// <summary>World units between the bottom margin and the HUD.</summary>
    public float m_contentHeightDesign = Stage.Height;

    /// <summary>Pictures for the tips panel, one for each tip.</summary>
    public ITemplate<Component>?[] m_tipsContentPrefab = [];

    public ITemplate<Component>? GetTipsContentPrefabForTips(int index) => m_tipsContentPrefab.ElementAtOrDefault(index);
}
