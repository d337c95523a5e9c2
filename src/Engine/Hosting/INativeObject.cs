namespace Quovanel.Engine;

/// <summary>A class or an object on the phone's side, called by method name with strings and integers.</summary>
public interface INativeObject
{
    /// <returns>Nothing, a boolean, a string or another <see cref="INativeObject"/>.</returns>
    object? Call(string method, params ReadOnlySpan<object> arguments);
}
