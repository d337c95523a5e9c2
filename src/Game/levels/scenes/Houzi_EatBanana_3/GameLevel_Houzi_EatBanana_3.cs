namespace Morlo.NoggleNS;

/// <summary>The banana at the end of the course is a snake, and the moon is a banana, which comes down within a jump's reach.</summary>
public sealed class GameLevel_Houzi_EatBanana_3 : HouziLevel;
