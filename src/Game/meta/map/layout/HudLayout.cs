/*
 * Lays a canvas along the view's top edge, reaching downwards.
 */
namespace Morlo;

public sealed class HudLayout() : EdgeLayout(edge: 1);
