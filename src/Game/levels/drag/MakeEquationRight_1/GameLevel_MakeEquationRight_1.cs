namespace Morlo.NoggleNS;

/// <summary>No three of the weights make 30, but the cat has just been weighed.</summary>
public sealed class GameLevel_MakeEquationRight_1 : EquationLevel;
