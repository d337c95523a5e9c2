/*
 * Builds an entry whose button takes no presses and whose m_gameName stays None, for which the
 * panel opens nothing.
 */
namespace Morlo.UINS.MoreGameNS;

/// <summary>Keeps the place of a game that is still to come.</summary>
public sealed class MoreGame_Item_Question : MoreGame_Item
{
    public static MoreGame_Item_Question Build(Node list)
    {
        var button = MoreGameLook.Entry(list, Palette.Sand, "MoreGame_Soon");
        button.IsInteractable = false;
        // The cat spans -45 to 125 and the box -137 to 13, so they overlap by 58 and stand 262
        // high together.
        button.Face.Picture(Cast.Cat["asleep"]).Height(170).At(MoreGameLook.PictureX, 40);
        button.Face.Picture(Cast.Box["closed"]).Height(150).At(MoreGameLook.PictureX, -62);
        button.Face.Words("MoreGame_SoonNote", 40).Tinted(Palette.FadedInk).Sized(420, 120).At(MoreGameLook.WordsX, -52);
        return button.Node.Add(new MoreGame_Item_Question { m_rootButton = button });
    }
}
