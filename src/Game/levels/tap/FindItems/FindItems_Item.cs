namespace Morlo.NoggleNS.FindItemsNS;

/// <summary>A picture in the row of things to find. It shares a tag with its spot.</summary>
public sealed class FindItems_Item : NQ_LevelItem;
