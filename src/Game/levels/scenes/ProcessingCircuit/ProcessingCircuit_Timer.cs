namespace Morlo.NoggleNS.ProcessingCircuitNS;

/// <summary>When it runs out, the tiles are scrambled again.</summary>
public sealed class ProcessingCircuit_Timer : UICountDown;
