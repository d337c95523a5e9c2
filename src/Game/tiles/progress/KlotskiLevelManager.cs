/*
 * Keeps the progress of the boards in memory and stores it as Base64-coded JSON under one
 * preference key. The first use of Instance loads and repairs the save; afterwards the getters
 * read from m_levelSave and the setters change it and mark it dirty. Nothing is written until
 * SaveData is called, so changes made after the last call are lost when the game ends. States are
 * found by the number of their LevelName, and the loading code keeps the list in that order.
 */
using System.Text.Json;
using static Morlo.KlotskiNS.KlotskiLevelName;

namespace Morlo.KlotskiNS;

/// <summary>Which boards are unlocked, and the last games finished on each.</summary>
public sealed class KlotskiLevelManager
{
    public const string SaveKey = "klotski_levels";
    public const int MaxRecords = 10;

    /// <summary>
    /// Besides the order of unlocking, this fixes the order of the states in the save, because
    /// Complete builds one state per entry. A name's place here must therefore equal its enum
    /// number, or GetLevelState returns another board's state.
    /// </summary>
    public static readonly LevelName[] s_levelUnlockOrderList =
        [LevelName.L_3x3, LevelName.L_4x4, LevelName.L_5x5, LevelName.L_6x6, LevelName.L_7x7, LevelName.L_8x8];

    static readonly LevelName[] s_allLevelNames = s_levelUnlockOrderList;
    static readonly JsonSerializerOptions s_json = new() { IncludeFields = true };
    static KlotskiLevelManager? s_instance;

    LevelSave m_levelSave = new();
    bool m_isLevelDirty;

    KlotskiLevelManager() => LoadLevel();

    public static KlotskiLevelManager Instance => s_instance ??= new KlotskiLevelManager();

    /// <summary>
    /// Touching Instance is enough to run the load, so it happens now and not at the first lookup.
    /// </summary>
    public static void LoadWhenStart() => _ = Instance;

    /// <summary>
    /// Returns the live state, not a copy, so a caller that changes it directly bypasses the dirty
    /// flag. Custom has no state: its number, 6, lies past the end of the six entries.
    /// </summary>
    public LevelState GetLevelState(LevelName levelName) => m_levelSave.levelStates[(int)levelName];

    public bool IsLevelUnlock(LevelName levelName) => GetLevelState(levelName).isUnlock;

    public void SetLevelUnlock(LevelName levelName)
    {
        GetLevelState(levelName).isUnlock = true;
        m_isLevelDirty = true;
    }

    public int GetLevelCount() => s_levelUnlockOrderList.Length;

    public int GetUnlockLevelCount() => s_levelUnlockOrderList.Count(IsLevelUnlock);

    public bool HasNextLevel(LevelName current) => PlaceOf(current) < GetLevelCount() - 1;

    /// <summary>
    /// The last board returns itself, so check HasNextLevel first where that matters.
    /// </summary>
    public LevelName GetNextLevel(LevelName current) =>
        HasNextLevel(current) ? s_levelUnlockOrderList[PlaceOf(current) + 1] : current;

    public void UnlockNextLevel(LevelName current)
    {
        if (HasNextLevel(current))
            SetLevelUnlock(GetNextLevel(current));
    }

    /// <summary>
    /// Appends the newest and drops the oldest beyond ten: the eleventh game pushes out the first.
    /// It does not save; SaveData has to follow.
    /// </summary>
    public void AddRecord(LevelName levelName, float time, int step)
    {
        m_isLevelDirty = true;
        var records = GetLevelState(levelName).records;
        records.Add(new LevelRecord { time = time, step = step });
        if (records.Count > MaxRecords)
            records.RemoveAt(0);
    }

    public void SaveData()
    {
        // Skips the encoding and writing when nothing has changed since the last save.
        if (!m_isLevelDirty)
            return;

        m_isLevelDirty = false;
        Preferences.SetString(SaveKey, Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(m_levelSave, s_json)));
    }

    static int PlaceOf(LevelName levelName) => Array.IndexOf(s_levelUnlockOrderList, levelName);

    void LoadLevel()
    {
        m_levelSave = new LevelSave { levelStates = Complete(Parse(Preferences.GetString(SaveKey))?.levelStates ?? []) };
        // The first board is opened whatever the save says, so there is something to play even
        // after a failed load. This also marks the data dirty, so the first SaveData after loading
        // does write.
        SetLevelUnlock(LevelName.L_3x3);
    }

    /// <summary>
    /// Text that is not Base64, or not fitting JSON, gives null, and LoadLevel then starts from
    /// empty states. Other exceptions pass through.
    /// </summary>
    static LevelSave? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<LevelSave>(Convert.FromBase64String(text), s_json);
        }
        catch (Exception failure) when (failure is FormatException or JsonException)
        {
            return null;
        }
    }

    /// <summary>One state a board. A whole list is read by position; in a damaged one only the names can be trusted.</summary>
    static List<LevelState> Complete(List<LevelState> stored)
    {
        var states = stored.OfType<LevelState>().ToList();
        // Whole means exactly one entry per board and no nulls. Five entries, or six with a null
        // among them, count as damaged, since positions may have shifted.
        var isWhole = stored.Count == s_allLevelNames.Length && states.Count == stored.Count;
        // In a whole list the position decides and the stored name is ignored. In a damaged one,
        // entries of the same name are gathered and merged, and a board without any gets a fresh
        // state.
        return [.. s_allLevelNames.Select(name => Merge(name, isWhole ? [states[(int)name]] : states.FindAll(IsOf(name))))];

        static Predicate<LevelState> IsOf(LevelName name) => state => state.levelName == name;
    }

    /// <summary>
    /// Joins what was found for one board without losing progress: it is unlocked if any entry was,
    /// and the last ten records are kept, so 7 and 6 records make 13 and the first three go. No
    /// entries give a locked board without records.
    /// </summary>
    static LevelState Merge(LevelName name, List<LevelState> states) => new()
    {
        levelName = name,
        isUnlock = states.Any(state => state.isUnlock),
        records = [.. states.SelectMany(state => state.records ?? []).OfType<LevelRecord>().TakeLast(MaxRecords)],
    };

    public sealed class LevelSave
    {
        /// <summary>A board's state stands at the board's number.</summary>
        public List<LevelState> levelStates = [];
    }

    public sealed class LevelState
    {
        public LevelName levelName;
        public bool isUnlock;

        /// <summary>Oldest first.</summary>
        public List<LevelRecord> records = [];
    }

    public sealed class LevelRecord
    {
        /// <summary>Seconds.</summary>
        public float time;

        public int step;
    }
}
