/*
 * Wraps one box definition as an entry of the manager's list, from which GetRandom picks and
 * unwraps it.
 */
namespace Morlo;

public sealed record LootBoxDataContaniner(LootBoxDef def);
