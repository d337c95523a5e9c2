namespace Morlo.ADNS;

/// <summary>How many adverts were shown today, kept in the player save until the daily reset.</summary>
public static class DailyAdCounts
{
    public const string k_interstitials = "watchInterstitialCount";
    public const string k_videos = "watchVideoAdCount";

    /// <returns>The new count.</returns>
    public static int AddOne(string key)
    {
        var save = GameResourceHelper.GetPlayerDataSave();
        var count = save.GetValue(key, 0) + 1;
        save.SetValue(key, count);
        return count;
    }
}
