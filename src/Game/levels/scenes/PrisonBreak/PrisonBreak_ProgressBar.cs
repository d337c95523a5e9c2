namespace Morlo.NoggleNS.PrisonBreakNS;

/// <summary>How much of the hole has been dug.</summary>
public sealed class PrisonBreak_ProgressBar : ProgressBar;
