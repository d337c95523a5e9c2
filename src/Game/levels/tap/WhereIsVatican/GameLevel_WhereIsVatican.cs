namespace Morlo.NoggleNS;

/// <summary>The only Vatican in sight is the word in the question.</summary>
public sealed class GameLevel_WhereIsVatican : HudAnswerLevel;
