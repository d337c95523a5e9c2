namespace Morlo;

/// <summary>Marks an object that belongs to the adverts. It does nothing by itself.</summary>
public sealed class DisableIfAdIsRemoved : Component;
