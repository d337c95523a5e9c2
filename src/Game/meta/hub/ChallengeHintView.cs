namespace Morlo;

/// <summary>Points out the more-games button, once in an install.</summary>
public sealed class ChallengeHintView : Component
{
    const string PreferenceKey = "ShowChallengeHint";

    public static bool ShouldShowHint => Preferences.GetInt(PreferenceKey) == 0;

    public static void SetHintIsShow() => Preferences.SetInt(PreferenceKey, 1);
}
