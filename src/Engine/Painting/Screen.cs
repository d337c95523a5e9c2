namespace Quovanel.Engine;

/// <summary>The glass, and the way between its pixels (from the bottom-left) and the world that the camera shows.</summary>
public static class Screen
{
    const float HalfHeightWithoutCamera = 5;

    public static Vector2 Size => Device.Current.Screen.Size;

    public static Box SafeArea => Device.Current.Screen.SafeArea;

    public static float UnitsPerPixel => 2 * (Camera.Main?.HalfHeight ?? HalfHeightWithoutCamera) / Size.Y;

    /// <summary>The part of the world that is on the screen.</summary>
    public static Box View => Box.Around(Middle, Size * UnitsPerPixel);

    static Vector2 Middle => Camera.Main?.Position ?? Vector2.Zero;

    public static Vector2 ToWorld(Vector2 pixel) => Middle + (pixel - Size / 2) * UnitsPerPixel;

    public static Vector2 ToPixels(Vector2 world) => (world - Middle) / UnitsPerPixel + Size / 2;

    public static Box ToPixels(Box world) => new(ToPixels(world.Min), ToPixels(world.Max));
}
