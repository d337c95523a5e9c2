/*
 * Builds a shoal of six jellyfish in six colours and a photo of one in the colour to be mixed.
 * FindColor_Controller on the shoal handles the dragging and mixing, and the level is given
 * nothing but that controller.
 */
using Morlo.NoggleNS.FindColorNS;

namespace Morlo.NoggleNS;

public sealed class FindMissingColorScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        var (pink, blue) = (Color.Hex(0xffa8d4), Color.Hex(0x9ccdff));
        stage.Backdrop(Places.Underwater);
        stage.Picture(Cast.Crab["sad"]).StandingAt(-0.2f, 0.25f).Width(2.7f).Reacting();
        var photo = stage.Card(Palette.Cream).Sized(1.6f, 1.8f).At(-2.1f, 1.4f).Turned(12);
        // Uses the same Color.Mix of pink and blue as the controller does for the pair, so the
        // photo shows the colour that the player will get.
        photo.Picture(Own("jellyfish")["happy"]).Height(1.45f).Tinted(Color.Mix(pink, blue));
        stage.Picture(Own("bubbles")).At(2.7f, 1.4f);

        var shoal = stage.Group("Shoal");
        Vector2[] places =
            [new(-1.3f, 8.3f), new(1.4f, 8.4f), new(-2.75f, 6), new(2.75f, 6.1f), new(-1.6f, 3.7f), new(1.7f, 3.75f)];
        var controller = shoal.Add(new FindColor_Controller
        {
            m_viewRectTransform = stage.Zone(Stage.Width, Stage.Height).StandingAt(0, 0),
            m_colors = [pink, blue, Color.Hex(0xffe066), Color.Hex(0x9be08a), Color.Hex(0xffab5e), Palette.White],
            m_matchColorIndex = [0, 1],
            m_colorItems = [.. places.Select(place => Jellyfish(shoal, place))],
        });
        // Changes the resting picture and not the one shown, because each swatch sets its picture
        // anew in every frame.
        stage.WhenRight(() => controller.m_colorItems.ForEach(item => item.m_onboardMat = Own("jellyfish")["happy"]));
        return new GameLevel_FindMissingColor { m_controller = controller };
    }

    FindColor_ColorItem Jellyfish(Node shoal, Vector2 place)
    {
        // The touch area is a node of its own, so the swelling of the picture while held doesn't
        // enlarge it.
        var jellyfish = shoal.Zone(2.2f, 2.2f).Named("Jellyfish").At(place).Touchable();
        return jellyfish.Add(new FindColor_ColorItem
        {
            m_renderer = jellyfish.Picture(Own("jellyfish")),
            m_onboardMat = Own("jellyfish")["calm"],
            m_dragMat = Own("jellyfish")["held"],
        });
    }
}
