using Morlo.UINS.MoreGameNS.KlotskiViewNS;

namespace Morlo.UINS.MoreGameNS;

/// <summary>What stands where on the <see cref="MoreGamePanel"/>.</summary>
public static class MoreGameLook
{
    /// <summary>From the middle of an entry: its picture, 260 pixels square, and the column of its words, 420 wide.</summary>
    public const float PictureX = -230, WordsX = 150;

    public static MoreGamePanel Build(Node node)
    {
        var frame = PanelFrame.Card(node, "MoreGame_Title", 920, 940, Palette.Purple);
        var list = frame.Body.Group("Games").Filling(0, 40, 0, 100).With(new Column { Spacing = 36 });
        return node.Add(new MoreGamePanel
        {
            m_gameItems = [MoreGame_Item_Klotski.Build(list), MoreGame_Item_Question.Build(list)],
            m_backButton = frame.AddCloseButton(),
            m_mainMenuCanvas = frame.Body,
            m_klotskiView = MoreGame_KlotskiView.Build(node),
        });
    }

    /// <summary>A wide key with a name at its upper right.</summary>
    public static Button Entry(Node list, Color color, string nameTerm)
    {
        var button = list.Button(color).Sized(800, 350).Named(nameTerm);
        button.Face.Words(nameTerm, 58).Sized(420, 110).At(WordsX, 66);
        return button;
    }
}
