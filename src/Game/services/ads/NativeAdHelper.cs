/*
 * Reports a native advert only when there is internet and the phone has one.
 */
namespace Morlo.ADNS;

public static class NativeAdHelper
{
    public static bool HasNativeAd() => NetworkHelper.HasInternet() && PlatformSupport.Instance.HasNativeAd();
}
