namespace MrlGame;

/// <summary>Stands where a layout could, and leaves every child where it was put.</summary>
public sealed class DummyLayoutGroup : Component;
