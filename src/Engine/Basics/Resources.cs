using System.Reflection;

namespace Quovanel.Engine;

/// <summary>The pictures and words embedded in an assembly, by their path from the project's folder.</summary>
public static class Resources
{
    public static string ReadText(Assembly assembly, string path)
    {
        using var stream = assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"No resource {path}");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
