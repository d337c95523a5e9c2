/*
 * Gives this level a bulb type of its own, with RowBulb's behaviour unchanged.
 */
namespace Morlo.NoggleNS.ClickOnTheForthBulbNS;

public sealed class ClickOnTheForthBulb_Bulb : RowBulb;
