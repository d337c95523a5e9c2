/*
 * Names where a text can stand vertically; TextStyle's initializer picks Middle, though the enum's
 * default is Top.
 */
namespace Quovanel.Engine;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
