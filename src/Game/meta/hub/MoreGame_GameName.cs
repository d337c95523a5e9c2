/*
 * Tells the hub's entries apart; an entry left unset reads as None, which opens nothing.
 */
namespace Morlo.UINS.MoreGameNS;

public static class MoreGame_GameName
{
    public enum GameName
    {
        None,
        Klotski,
    }
}
