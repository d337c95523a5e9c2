namespace Morlo.NoggleNS;

/// <summary>The plain banana is a snake. The real one hangs where the moon should be, and can be pulled within reach.</summary>
public sealed class GameLevel_Houzi_EatBanana_3 : HouziLevel;
