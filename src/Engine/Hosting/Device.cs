namespace Quovanel.Engine;

/// <summary>The game's way to the phone it runs on.</summary>
public static class Device
{
    static IDevice? current;

    public static IDevice Current
    {
        get => current ?? throw new InvalidOperationException("No game is running");
        internal set => current = value;
    }
}
