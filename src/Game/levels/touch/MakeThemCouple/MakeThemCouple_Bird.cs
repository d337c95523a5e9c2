/*
 * Gives the suitor an item type of his own, with no added behaviour.
 */
namespace Morlo.NoggleNS.MakeThemCoupleNS;

public sealed class MakeThemCouple_Bird : NQ_LevelItem;
