namespace Morlo.NoggleNS.SaveBoyNS;

/// <summary>How long the boy can still swim.</summary>
public sealed class SaveBoy_ProgressBar : ProgressBar;
