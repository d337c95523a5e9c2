/*
 * Ties each state to one picture, so that the level changes the boy's pose by state alone.
 */
namespace Morlo.NoggleNS.EscapeNS;

public sealed class Escape_Boy(Node idle, Node unlock, Node afraid)
    : StateLooks<Escape_Boy.State>((State.Idle, idle), (State.Unlock, unlock), (State.Afraid, afraid))
{
    public enum State
    {
        Idle,
        Unlock,
        Afraid,
    }
}
