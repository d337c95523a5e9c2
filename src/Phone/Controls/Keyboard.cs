/*
 * Routes each key to the game or to the phone's body. One set holds the desk keys that are down,
 * the other only those game keys whose press the game was told of, so the two can differ while a
 * sheet is open.
 */
namespace Quovanel.Phone;

/// <summary>What each key does. A repeated press, or a release without its press, does nothing.</summary>
sealed class Keyboard(Runtime runtime, Body body, NativeServices services)
{
    readonly HashSet<DeskKey> held = [];
    readonly HashSet<Key> heldInGame = [];

    public bool IsHeld(DeskKey key) => held.Contains(key);

    public void Press(DeskKey key)
    {
        if (!held.Add(key))
            return;

        // With a sheet open, game keys do not reach the game, and Escape dismisses the sheet
        // instead.
        if (GameKey(key) is not { } gameKey)
            body.Operate(key);
        else if (services.Sheet is null && heldInGame.Add(gameKey))
            runtime.SetKey(gameKey, true);
        else if (key == DeskKey.Escape)
            services.Sheet?.Dismiss();
    }

    public void Release(DeskKey key)
    {
        held.Remove(key);
        // Sheets are not checked here: one opened since the press must not leave the key stuck
        // down.
        if (GameKey(key) is { } gameKey && heldInGame.Remove(gameKey))
            runtime.SetKey(gameKey, false);
    }

    public void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<DeskKey>())
            Release(key);
    }

    static Key? GameKey(DeskKey key) => key switch
    {
        DeskKey.Escape => Key.Escape,
        DeskKey.W => Key.W,
        DeskKey.A => Key.A,
        DeskKey.S => Key.S,
        DeskKey.D => Key.D,
        DeskKey.Space => Key.Space,
        _ => null,
    };
}
