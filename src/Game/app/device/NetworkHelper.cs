/*
 * Asks the device whether it is online; sends no request itself.
 */
namespace Morlo;

public static class NetworkHelper
{
    public static bool HasInternet() => Device.Current.IsOnline;
}
