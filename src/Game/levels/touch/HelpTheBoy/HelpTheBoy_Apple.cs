namespace Morlo.NoggleNS.HelpTheBoyNS;

/// <summary>The apple that falls when the rope is cut.</summary>
public sealed class HelpTheBoy_Apple : Component;
