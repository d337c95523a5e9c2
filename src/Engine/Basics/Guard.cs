namespace Quovanel.Engine;

/// <summary>Calls into the game so that its faults are logged and the frame goes on.</summary>
static class Guard
{
    public static void Run(Action? action) => Run(action, static action => action?.Invoke());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
