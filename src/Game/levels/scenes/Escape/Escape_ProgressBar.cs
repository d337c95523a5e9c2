namespace Morlo.NoggleNS.EscapeNS;

/// <summary>How far the lock has been picked.</summary>
public sealed class Escape_ProgressBar : ProgressBar;
