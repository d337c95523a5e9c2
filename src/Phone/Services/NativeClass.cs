namespace Quovanel.Phone;

/// <summary>The one class that the game can open by name. All it does is hand out the services.</summary>
sealed class NativeClass(NativeServices services) : INativeObject
{
    public const string Name = "com.morlo.vexor.game.androidsupport.AndroidWithVexor";

    public object? Call(string method, params ReadOnlySpan<object> arguments) =>
        method == "getInstance" && arguments.IsEmpty ? services : throw new MissingMethodException(Name, method);
}
