/*
 * Fixes Variable to int; UIStarBar listens to one for its target.
 */
namespace Morlo;

public sealed class IntVariable(int initialValue = 0) : Variable<int>(initialValue);
