/*
 * Gives the mower its own type, with behaviour inherited from NQ_LevelItem.
 */
namespace Morlo.NoggleNS.HelpeWeedingNS;

public sealed class HelperWeeding_Weeder : NQ_LevelItem;
