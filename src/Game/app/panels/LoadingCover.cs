namespace Morlo;

/// <summary>The picture of <see cref="UILoading"/>: the game's winking bulb on cream, which opens like an iris.</summary>
public static class LoadingCover
{
    const int AboveEverything = 30_000;

    /// <summary>Design pixels from the middle to beyond the corners of the tallest screen.</summary>
    const float Reach = 1400;

    const float RimWidth = 44;

    public static UILoading Build(Node root)
    {
        var node = root.Group(nameof(UILoading));
        var canvas = node.ScreenCanvas("Cover", SortingLayer.Overlay, AboveEverything).With(new TouchArea());
        var (paper, rim, edge) = (Ring(canvas, Palette.Cream), Ring(canvas, Palette.Yellow), Ring(canvas, Palette.Ink));
        var badge = canvas.Group("Badge");
        badge.Picture(Art.Load("app/panels/bright-idea.svg")).At(0, 90);
        badge.Text(GameConfig.ProductName, 104).Outlined(Palette.Yellow).At(0, -220);

        var reveal = new Clip(1)
            .Eased(Ease.InBack).Scale(badge, (0, 1), (0.42f, 0))
            .Eased(Ease.InSine).Value(OpenTo, (0.1f, 0), (1, Reach));
        return node.Add(new UILoading { m_canvas = canvas, m_revealClip = reveal });

        // The rings only just meet, since any overlap would show through while the cover fades.
        void OpenTo(float radius)
        {
            Span(paper, radius - 1, Reach);
            Span(rim, radius - RimWidth, radius);
            Span(edge, radius - RimWidth - Pieces.OutlineWidth, radius - RimWidth + 1);
        }
    }

    static Plate Ring(Canvas canvas, Color color) =>
        canvas.Group("Ring").Add(new Plate { Color = Color.Clear, OutlineColor = color }).Rounded();

    static void Span(Plate ring, float inner, float outer)
    {
        outer = Math.Max(outer, 0);
        ring.Sized(new Vector2(2 * outer)).OutlineWidth = outer - Math.Max(inner, 0);
    }
}
