namespace Quovanel.Phone;

/// <summary>Where the glass and the side panel are in the window. Window points count from the top-left, in its pixels.</summary>
sealed class WindowLayout(ScreenShape screen, Body body)
{
    /// <summary>The phone's rim, in screen pixels. Upright, the screen has the whole desk and the rim is out of sight.</summary>
    public const float Rim = 36;

    public Vector2 Size { get; private set; } = new(VirtualPhone.DefaultWidth, VirtualPhone.DefaultHeight);

    public Box Glass { get; } = new(Vector2.Zero, screen.Size);

    /// <summary>Window pixels per unit of the side panel.</summary>
    public float PanelScale => MathF.Min(Size.Y / SidePanel.Height, Size.X / (ShapeAtPanelHeight + SidePanel.Width));

    public Vector2 PanelOrigin => new(Desk.Max.X, MathF.Round((Size.Y - SidePanel.Height * PanelScale) / 2));

    /// <summary>The room that the phone turns in: no wider than it needs to lie on its side at full size.</summary>
    public Box Desk
    {
        get
        {
            float spare = Size.X - SidePanel.Width * PanelScale;
            float width = MathF.Min(spare, Size.Y);
            float left = MathF.Round((spare - width) / 2);
            return new Box(new Vector2(left, 0), new Vector2(left + MathF.Round(width), Size.Y));
        }
    }

    /// <summary>From the screen's pixels, y down, to the window.</summary>
    public Matrix3x2 GlassToWindow
    {
        get
        {
            var (sin, cos) = float.SinCosPi(body.Angle / 180);
            var size = screen.Size + new Vector2(RimRoom);
            var turned = size * MathF.Abs(cos) + new Vector2(size.Y, size.X) * MathF.Abs(sin);
            var desk = Desk;
            float scale = MathF.Min(desk.Width / turned.X, desk.Height / turned.Y);
            var matrix = Matrix3x2.CreateTranslation(-screen.Size / 2)
                * new Matrix3x2(cos * scale, sin * scale, -sin * scale, cos * scale, desk.Center.X, desk.Center.Y);

            // At rest on whole pixels, so that the picture is sharp.
            if (!body.IsMoving)
                matrix.Translation = Vector2.Round(matrix.Translation);
            return matrix;
        }
    }

    /// <summary>
    /// Whether the rim is painted: while the phone moves, and at rest only when the fit leaves room for all of it, so that a
    /// window wider than the phone never shows a rim cut off at the top and the bottom.
    /// </summary>
    public bool ShowsRim => body.IsMoving || RimRoom >= 1;

    /// <summary>What the rim adds to the phone's size when it is fitted to the desk: nothing upright, the most on its side.</summary>
    float RimRoom => 3 * Rim * MathF.Max(MathF.Abs(float.SinPi(body.Angle / 180)), body.Flip);

    float ShapeAtPanelHeight => SidePanel.Height * screen.Width / screen.Height;

    public void Resize(int width, int height) => Size = new Vector2(Math.Max(width, 16), Math.Max(height, 16));

    public Vector2 ToWindow(Vector2 pixel) => Vector2.Transform(Flipped(pixel), GlassToWindow);

    public Vector2 ToScreen(Vector2 point)
    {
        Matrix3x2.Invert(GlassToWindow, out var windowToGlass);
        return Flipped(Vector2.Transform(point, windowToGlass));
    }

    /// <summary>The pixel under a window point; none beside the phone or on its back.</summary>
    public Vector2? GlassAt(Vector2 point) =>
        ToScreen(point) is var pixel && Glass.Grown(0.01f).Contains(pixel) && !body.IsFaceDown ? Glass.Clamp(pixel) : null;

    public Vector2 ToPanel(Vector2 point) => (point - PanelOrigin) / PanelScale;

    public Vector2 FromPanel(Vector2 point) => PanelOrigin + point * PanelScale;

    Vector2 Flipped(Vector2 pixel) => new(pixel.X, screen.Height - pixel.Y);
}
