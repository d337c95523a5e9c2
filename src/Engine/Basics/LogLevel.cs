/*
 * Sorts log lines by weight, by which the console picks their stream and label.
 */
namespace Quovanel.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}
