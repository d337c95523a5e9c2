namespace Morlo.NoggleNS.MatchAnimalNS;

/// <summary>The time that is left.</summary>
public sealed class MatchAnimal_ProgressBar : ProgressBar;
