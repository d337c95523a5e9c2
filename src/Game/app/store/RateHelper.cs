namespace Morlo;

public static class RateHelper
{
    const string k_rateCountKey = "RateCount";

    /// <summary>How many times the player was sent to the store's rating page.</summary>
    public static int GetPlayerRateCount() => Preferences.GetInt(k_rateCountKey);

    public static void GotoPlatformRate()
    {
        Analytics.Send("RateClick");
        Preferences.SetInt(k_rateCountKey, GetPlayerRateCount() + 1);
        PlatformSupport.Instance.Rate();
    }
}
