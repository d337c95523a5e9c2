namespace Morlo.NoggleNS.MovePlaneNS;

/// <summary>Marks the toy plane.</summary>
public sealed class MovePlane_Model : Component;
