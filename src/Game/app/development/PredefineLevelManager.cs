namespace Morlo;

/// <summary>Marks the node that hand-made levels are gathered under.</summary>
public sealed class PredefineLevelManager : Component;
