namespace Quovanel.Playtest;

/// <summary>
/// A card on a canvas, with a cat that sorts behind it and a button that sorts before it, whatever the canvas's order is.
/// The button widens the card's window, through which a mask shows a picture that hangs elsewhere.
/// </summary>
public sealed class SortingExhibit : Exhibit
{
    public SortingExhibit(Setup? setup = null) : base(setup)
    {
        Backdrop(Root.ScreenCanvas("Room", SortingLayer.Background), Places.Room);
        Canvas = Root.ScreenCanvas("Card", order: 10).With(new ShowScaleFactor());
        var front = Canvas.Group("Front").With(new Canvas { IsInWorld = true })
            .With(new CanvasSortingOrder { m_orderOffset = 2 });
        front.Button(Palette.White).Sized(160, 172).At(0, -480).WithIcon(Icons.Plus)
            .OnClick(() => Window!.Size += new Vector2(160, 0));
        Canvas.Card(Palette.Cream).Rounded(64).Sized(900, 860).At(0, -60).Solid();
        Canvas.Picture(Cast.Cat["happy"]).Height(480).At(0, 440).Solid()
            .With(new SortingGroup()).With(new CanvasSortingLayerOffset { m_orderOffset = -1 });
        Window = Canvas.Card(Palette.Sky).Rounded(8).Sized(616, 616).At(0, -20).Group("Window").Sized(600, 600);
        Window.Parent!.With(new Row { FitsWidth = true, Padding = new Padding(Pieces.OutlineWidth) });

        Mask = Root.Group("Preview").With(new Mask()).With(new DesignScale(Screen.UnitsPerPixel))
            .With(new SortingGroup()).With(new CanvasSortingLayerOffset { m_orderOffset = 1, m_targetCanvas = Canvas })
            .Add(new QuovanelLevelPreviewMask { m_viewTr = Window });
        var farm = Mask.Picture(Places.Farm).Width(4.6f).Anchored(0.5f, 0).StandingAt(0, -0.6f);
        farm.Picture(Cast.Cow).Height(1.7f).At(1.2f, -1.1f);
        farm.Picture(Cast.Hen).Height(1.1f).At(-1.3f, -1.5f);
        Unveil();
    }

    public Canvas Canvas { get; }

    public Node Window { get; }

    public QuovanelLevelPreviewMask Mask { get; }
}
