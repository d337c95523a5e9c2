namespace Morlo;

/// <summary>Temporary lists that leave no garbage. Idle lists are empty, so nothing of one launch shows in the next.</summary>
[Lasting]
public static class ListPool<T>
{
    static readonly ObjectPool<List<T>> s_ListPool = new(actionOnRelease: static list => list.Clear());

    public static List<T> Get() => s_ListPool.Get();

    public static void Release(List<T> list) => s_ListPool.Release(list);
}
