namespace Morlo.LevelNS;

/// <summary>The challenge sets, in the order that the challenge panel lists them.</summary>
public sealed class ChallengeLevelManager : Singleton<ChallengeLevelManager>
{
    public required IReadOnlyList<GameLevelContainer> m_levels;

    public int GetGroupByIndex(int index) => m_levels[index].m_group;

    public GameLevelContainer? GetLevelByGroup(int groupIndex) => m_levels.FirstOrDefault(set => set.m_group == groupIndex);

    public bool IsChallengeLevel(LevelName levelName) => GetLevelByGroup(levelName.group) != null;
}
