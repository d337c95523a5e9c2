namespace Morlo;

public static class DeviceStorage
{
    public static string GetPersistentDataPath() => Device.Current.DataFolder;
}
