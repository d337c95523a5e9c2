namespace Quovanel.Engine;

public static class Log
{
    /// <summary>Every line, for whoever hosts the game to show or keep.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>An exception escaped from a hook or a routine. The game goes on; a test does not.</summary>
    public static event Action<Exception>? Faulted;

    public static void Info(string message) => Written?.Invoke(LogLevel.Information, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Fault(Exception exception)
    {
        Error(exception.ToString());
        Faulted?.Invoke(exception);
    }
}
