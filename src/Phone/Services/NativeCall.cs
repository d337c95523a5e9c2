/*
 * Pairs a command's name with its arguments, for matching and for the log.
 */
namespace Quovanel.Phone;

public sealed record NativeCall(string Method, IReadOnlyList<object> Arguments)
{
    /// <summary>As in "showBanner(0)".</summary>
    public override string ToString() => $"{Method}({string.Join(", ", Arguments)})";
}
