/*
 * Fixes Variable to float; values are compared exactly, without a tolerance.
 */
namespace Morlo;

public sealed class FloatVariable(float initialValue = 0) : Variable<float>(initialValue);
