namespace Morlo;

/// <summary>
/// The look that every panel shares: a screen canvas, a scrim that stops fingers, and a body that pops in and out on real
/// time. Build it on a panel's node, hang the content on <see cref="Body"/>, and add the <see cref="UIPanel"/> to the node.
/// </summary>
public sealed class PanelFrame
{
    const float ScrimOpacity = 0.62f;

    PanelFrame(Node node)
    {
        Canvas = node.Add(new Canvas { Layer = SortingLayer.UI });
        Scrim = node.Patch(Palette.Ink.WithAlpha(ScrimOpacity)).Named("Scrim").Filling().Solid();
        Body = node.Group("Body");
        Showing = Appearing();
        Animator = node.Add(new Animator { IsRealTime = true }
            .State(UIPanel.s_defaultShowName, Showing)
            .State(UIPanel.s_defaultHideName, Leaving()));
    }

    /// <summary>How the panel pops in, on real time from the frame in which it opens.</summary>
    public Clip Showing { get; }

    public Canvas Canvas { get; }

    public Plate Scrim { get; }

    /// <summary>What pops: the card with all that is on it. It may be moved and resized.</summary>
    public Node Body { get; }

    public Animator Animator { get; }

    /// <summary>The words on the ribbon; none on a frame without one.</summary>
    public Label? Title { get; private set; }

    /// <summary>A cream card in the middle of the screen. The ribbon takes the top 80 pixels of it.</summary>
    /// <param name="titleTerm">None: no ribbon.</param>
    public static PanelFrame Card(Node node, string? titleTerm, float width, float height, Color? ribbon = null)
    {
        var frame = new PanelFrame(node);
        frame.Body.Sized(width, height);
        frame.Body.Card(Palette.Sand.Shaded()).Rounded(64).Filling(0, -18, 0, 18);
        frame.Body.Card(Palette.Cream).Rounded(64).Filling().Solid();
        if (titleTerm != null)
            frame.Title = Ribbon(frame.Body, titleTerm, Math.Min(width - 340, 600), ribbon ?? Palette.Orange);
        return frame;
    }

    /// <summary>No card: the body covers the screen.</summary>
    public static PanelFrame Bare(Node node)
    {
        var frame = new PanelFrame(node);
        frame.Body.Filling();
        return frame;
    }

    /// <summary>A banner across the top edge of its parent.</summary>
    /// <param name="width">Without the tails, which add 66 pixels on each side.</param>
    public static Label Ribbon(Node parent, string term, float width, Color color)
    {
        var ribbon = parent.Group("Ribbon").Anchored(0.5f, 1).Sized(width, 136);
        var tail = Art.Load("app/panels/ribbon-tail.svg").Coloured(color.Shaded());
        ribbon.Picture(tail).Anchored(0, 0.5f).At(-6, -28);
        ribbon.Picture(tail).Anchored(1, 0.5f).At(6, -28).Flipped();
        ribbon.Card(color).Rounded(28).Filling();
        ribbon.Patch(Palette.White.WithAlpha(0.4f)).Rounded().Sized(70, 10).Anchored(0, 1).At(62, -24);
        return ribbon.Words(term, 64).Outlined().Filling(32, 14, 32, 14);
    }

    /// <summary>The cross on the top right corner. Its click is the caller's to handle.</summary>
    public Button AddCloseButton() =>
        Body.Button(Palette.White).Sized(112, 124).Anchored(1, 1).At(-34, -34).WithIcon(Icons.Close).Named("Close");

    Clip Appearing() => new Clip(0.3f)
        .Value(_ => Body.IgnoresTouches = false, (0, 0))
        .Eased(Ease.OutQuad).Fade(Scrim, (0, 0), (0.2f, 1)).Fade(Body, (0, 0), (0.08f, 1))
        .Eased(Ease.OutBack).Scale(Body, (0, 0.7f), (0.3f, 1));

    // A panel on its way out takes no more clicks, so that a double click never buys twice.
    Clip Leaving() => new Clip(0.16f)
        .Value(_ => Body.IgnoresTouches = true, (0, 0))
        .Eased(Ease.InQuad).Fade(Scrim, (0, 1), (0.16f, 0)).Fade(Body, (0.06f, 1), (0.16f, 0))
        .Scale(Body, (0, 1), (0.16f, 0.75f));
}
