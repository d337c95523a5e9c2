namespace Morlo;

public static class Art
{
    /// <param name="path">From the game's folder, with forward slashes.</param>
    public static Picture Load(string path) => Picture.Load(typeof(Art).Assembly, path);
}
