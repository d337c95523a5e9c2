namespace Morlo;

/// <summary>A pooled object, which shows one place of the map after another.</summary>
public abstract class WorldItemUI : Component
{
    /// <summary>None while it is free.</summary>
    public WorldItem? m_attachedWorldItem
    {
        get;
        set
        {
            field = value;
            if (value != null)
                OnAttached(value);
        }
    }

    public bool IsRendererVisible() => Node.IsLive && Node.Bounds.Intersects(Screen.View);

    protected virtual void OnAttached(WorldItem item) { }
}
