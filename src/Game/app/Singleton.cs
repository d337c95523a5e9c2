namespace Morlo;

/// <summary>A component of which one lives at a time.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static T? s_instance;

    /// <summary>Where it may be absent, ask <see cref="instanceExists"/> first.</summary>
    public static T Instance => s_instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}");

    public static bool instanceExists => s_instance != null;

    protected override void OnCreate()
    {
        if (s_instance == null)
        {
            s_instance = (T)this;
            return;
        }

        Log.Error("Singleton Duplicate");
        Node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
    }
}
