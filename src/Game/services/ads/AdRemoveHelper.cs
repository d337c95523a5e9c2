namespace Morlo.ADNS;

/// <summary>Keeps the phone's answer on whether adverts are removed, which is the same all through a run.</summary>
public static class AdRemoveHelper
{
    public static bool s_isAdRemoved { get; private set; }

    /// <summary>Whether banners and interstitials may be shown at all.</summary>
    public static bool AllowsAds => !s_isAdRemoved && !App.s_adIsDisabled;

    public static void UpdateAdIsRemoved() => s_isAdRemoved = PlatformSupport.Instance.IsAdRemoved();

    public static bool IsAdRemoved() => s_isAdRemoved;
}
