namespace Morlo.NoggleNS.MakeHamburgeNS;

/// <summary>Marks one layer of the burger.</summary>
public sealed class MakeHamburge_Piece : Component;
