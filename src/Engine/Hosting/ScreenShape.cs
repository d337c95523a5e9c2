namespace Quovanel.Engine;

/// <summary>The glass, in pixels from its bottom-left corner.</summary>
public sealed record ScreenShape(int Width, int Height, int Notch = 0)
{
    public const float Dpi = 420;

    public static readonly ScreenShape Standard = new(1080, 1920);

    public Vector2 Size => new(Width, Height);

    public Box SafeArea => new(Vector2.Zero, new Vector2(Width, Height - Notch));
}
