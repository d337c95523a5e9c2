namespace Morlo.NoggleNS.OpenTabletNS;

/// <summary>The part of the tablet that must be held.</summary>
public sealed class OpenTablet_Touch : NQ_LevelItem;
