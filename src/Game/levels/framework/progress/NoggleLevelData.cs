namespace Morlo.NoggleNS;

public sealed record NoggleLevelData(NoggleSceneName sceneName);
