namespace Morlo.NoggleNS;

/// <summary>A robot asleep on his own charger, with no puzzle. The phone's charger makes no difference to him.</summary>
public sealed class GameLevel_IsCharging : UnwinnableLevel;
