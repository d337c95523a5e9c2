namespace Morlo.NoggleNS.TakeExerciseNS;

/// <summary>The time that is left to repeat the routine.</summary>
public sealed class TakeExercise_ProgressBar : ProgressBar;
