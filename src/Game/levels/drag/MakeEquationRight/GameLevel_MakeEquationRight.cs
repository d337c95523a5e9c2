namespace Morlo.NoggleNS;

/// <summary>Three odd biscuits never make 30; two and a doughnut do.</summary>
public sealed class GameLevel_MakeEquationRight : EquationLevel;
