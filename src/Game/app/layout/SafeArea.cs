namespace Morlo;

/// <summary>Anchors its node to the part of the screen that no notch covers, and answers questions about that part.</summary>
public sealed class SafeArea : Component
{
    /// <summary>In screen pixels.</summary>
    public static Box GetSafeArea() => Screen.SafeArea;

    public static bool IsNotchScreen() => Vector2.Truncate(GetSafeArea().Size) != Screen.Size;

    public static int GetTopPadding() => (int)(Screen.Size.Y - GetSafeArea().Max.Y);

    public static int GetBottomPadding() => (int)GetSafeArea().Min.Y;

    /// <summary>The top padding in the world units of a camera; by default, of the one that shows.</summary>
    public static float GetTopOffsetInWorld(Camera? camera = null) =>
        GetTopPadding() * (camera == null ? Screen.UnitsPerPixel : 2 * camera.HalfHeight / Screen.Size.Y);

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame() =>
        (Node.AnchorMin, Node.AnchorMax) = (GetSafeArea().Min / Screen.Size, GetSafeArea().Max / Screen.Size);
}
