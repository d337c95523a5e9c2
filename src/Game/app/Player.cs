/*
 * Keeps the install date and whether today is the install day. App calls UpdateInstallDate before
 * GuestNewPlayer, which compares against the date that the former sets.
 */
namespace Morlo;

public sealed class Player : Singleton<Player>
{
    public const string k_keyItemName = "Key";

    const string k_installDateKey = "installDate";

    public readonly GameItem m_keyGameItem = new() { m_name = k_keyItemName };

    public static DateTime s_installDate { get; private set; }

    /// <summary>True on the day of the install.</summary>
    public static bool s_isNewPlayer { get; private set; }

    public static void UpdateInstallDate()
    {
        var save = GameResourceHelper.GetPlayerDataSave();
        var stored = save.GetDate(k_installDateKey);
        // Without a stored date this counts as the first run, and the present moment is stored
        // below.
        s_installDate = stored ?? WallClock.Now;
        if (stored == null)
            save.SetDate(k_installDateKey, s_installDate);
    }

    /// <summary>
    /// Compares calendar days, not 24 hours: installed at 23:50, the player is no longer new at a
    /// launch at 00:10.
    /// </summary>
    public static void GuestNewPlayer() => s_isNewPlayer = WallClock.Now.Date == s_installDate.Date;
}
