namespace Morlo.KlotskiNS;

/// <summary>The look of a tile: bare wood while it is astray, coloured and smiling when it is home.</summary>
public sealed class TileFace : Component
{
    public required Image Image { get; init; }

    public required Label Label { get; init; }

    /// <param name="width">In the parent's units.</param>
    public static TileFace Build(IPlaced parent, float width)
    {
        var image = parent.Picture(TileArt.Tile).Scaled(width / TileArt.Tile.Size.X);
        return image.Node.Add(new TileFace { Image = image, Label = image.Text("", 92).Sized(180, 130).At(0, 26) });
    }

    public void ShowNumber(int number, int side, bool isHome)
    {
        Label.Text = IntToStringStatic.GetString(number);
        Image.Picture = TileArt.Tile.Coloured(TileArt.ColorOf(number, side));
        ShowHome(isHome);
    }

    public void ShowHome(bool isHome) => Image.SetLook(isHome ? "home" : "away");
}
