namespace Morlo;

public sealed class ObjectPool<T>(Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null) where T : class, new()
{
    readonly Stack<T> m_Stack = [];

    /// <summary>How many objects the pool has made.</summary>
    public int countAll { get; private set; }

    public T Get()
    {
        if (!m_Stack.TryPop(out var element))
        {
            element = new T();
            countAll++;
        }
        actionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        if (m_Stack.TryPeek(out var top) && top == element)
        {
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
            // Pushed twice, the one object would be handed to two users at once.
            return;
        }
        actionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }
}
