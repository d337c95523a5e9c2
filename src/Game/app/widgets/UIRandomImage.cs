namespace Morlo;

/// <summary>A <see cref="RandomSprite"/> in the interface, where pictures are drawn in the same way.</summary>
public sealed class UIRandomImage : RandomSprite;
