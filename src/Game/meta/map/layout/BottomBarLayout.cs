/*
 * Lays a canvas along the view's bottom edge, through EdgeLayout.
 */
namespace Morlo;

public sealed class BottomBarLayout() : EdgeLayout(edge: 0);
