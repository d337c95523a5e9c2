/*
 * Gives the folder for save files, as the Android support class reports it.
 */
namespace Morlo;

public static class DeviceStorage
{
    public static string GetPersistentDataPath() => AndroidVexorSupport.GetPersistentDataPath();
}
