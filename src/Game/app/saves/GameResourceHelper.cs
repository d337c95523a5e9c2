namespace Morlo;

public static class GameResourceHelper
{
    public const string k_playerSaveName = "DataSave.dat";

    const int k_startingKeys = 5;

    static DataSave2? s_playerDataSave;

    // Mended: a save that cannot be read, nor its backup, starts as a new player's; the damaged file is set aside by the
    // write of the defaults, not written over.
    public static DataSave2 GetPlayerDataSave() => s_playerDataSave ??= DataSave2.Load(k_playerSaveName, false) ?? Seed();

    /// <summary>What a new player starts with.</summary>
    public static DataSave2 GetDefaultSave()
    {
        var defaults = new DataSave2();
        defaults.SetValue(Player.k_keyItemName, k_startingKeys);
        return defaults;
    }

    static DataSave2 Seed()
    {
        var save = DataSave2.Create(k_playerSaveName);
        save.CopyFrom(GetDefaultSave());
        save.Save();
        return save;
    }
}
