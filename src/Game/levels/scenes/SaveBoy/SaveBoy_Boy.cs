/*
 * Pairs the boy's four states with their looks and holds the press state from which the level
 * takes pokes.
 */
namespace Morlo.NoggleNS.SaveBoyNS;

public sealed class SaveBoy_Boy(params (SaveBoy_Boy.State State, Node Look)[] looks) : StateLooks<SaveBoy_Boy.State>(looks)
{
    public required ButtonPressedState m_pressedState;

    public enum State
    {
        Swim,
        Drown,
        Dead,
        Saved,
    }
}
