using System.Text.Json.Serialization;

namespace Morlo.LevelNS;

/// <summary>One level's progress. The fields are stored, in this order; the properties are not.</summary>
public sealed class LevelStatus
{
    public const int k_locked = 0;
    public const int k_unlocked = 1;
    public const int k_unlockedByCheat = 2;

    public int levelIndex;
    public int unlock;
    public int rate;
    public int score;
    public int winCount;
    public int loseCount;
    public int playCount;

    [JsonIgnore]
    public bool fav { get; set; }

    [JsonIgnore]
    public bool lastLevel { get; set; }

    [JsonIgnore]
    public bool isUnlock => unlock > k_locked;
}
