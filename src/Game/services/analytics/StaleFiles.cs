namespace Morlo;

/// <summary>Tidies a folder of day files.</summary>
static class StaleFiles
{
    /// <param name="keptFiles">These stay, with their backups. Like the folder, they are named from the data folder.</param>
    public static void Delete(string folderName, params string[] keptFiles)
    {
        var folder = Path.Combine(DeviceStorage.GetPersistentDataPath(), folderName);
        var kept = keptFiles.Select(Path.GetFileName).SelectMany(name => new[] { name, name + ".old" }).ToList();
        // Before the first save the folder is not there yet: a normal state, not a failure to warn of.
        if (!Directory.Exists(folder))
            return;
        WarnOnFailure(() =>
        {
            foreach (var path in Directory.GetFiles(folder).Where(path => !kept.Contains(Path.GetFileName(path))))
            {
                Log.Info($"delete old file {path}");
                WarnOnFailure(() => File.Delete(path));
            }
        });
    }

    static void WarnOnFailure(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning(failure.Message);
        }
    }
}
