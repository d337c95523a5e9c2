/*
 * Builds the snow scene from zones that hold alternative pictures. Sheep, boy and vest each swap
 * pictures inside a zone of fixed size, so the area used for overlaps stays the same. The scissors
 * exist twice: as a picture in the boy's pocket, and as a hidden item that replaces it when he is
 * tapped.
 */
using Morlo.NoggleNS.TheBoyFeelColdNS;

namespace Morlo.NoggleNS;

public sealed class TheBoyFeelColdScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Snow);
        stage.Picture(Own("line")).StandingAt(0, 2.9f);

        var sheep = stage.Zone(3.4f, 2.6f).At(2, 2.3f);
        var woolly = sheep.Item(Cast.Sheep).Height(3.1f).Ticklish();
        var shorn = sheep.Picture(Own("shorn-sheep")).Height(3.1f).PopsIn();

        var boy = stage.Zone(2.4f, 4.9f).StandingAt(-2.4f, 0.9f).Touchable();
        var pocketed = boy.Picture(Cast.Scissors).At(0.75f, -0.95f).Height(1.1f).Turned(125);
        var cold = boy.Picture(Cast.Boy["cold"]).Height(4.9f);
        var warm = boy.Picture(Cast.Boy["cheer"]).Height(4.9f).Hidden();
        // Part of the warm picture, so ShowWarm dresses him while the level hides the dragged
        // vest.
        warm.Picture(Own("vest")["padded"]).At(0, -0.65f).Height(1.7f);

        var vest = stage.Zone(1.9f, 2).At(0.5f, 7.15f).AsItem().Draggable();
        // Gets no place here, because TheBoyFeelCold_Boy puts it at the pocket before showing it.
        var scissors = stage.Item(Cast.Scissors).Height(1.5f).Draggable().Hidden();
        return new GameLevel_TheBoyFeelCold
        {
            m_boy = boy.Add(new TheBoyFeelCold_Boy
            {
                m_scissorItem = scissors,
                m_scissorSourceTransform = pocketed,
                m_scissorDropPointTransform = stage.Point(-0.6f, 1.05f),
                m_coldGameObject = cold,
                m_warmGameObject = warm,
            }),
            m_scissorItem = scissors,
            m_cottonItem = stage.Item(Own("fleece")).At(-0.3f, 1).Draggable().Hidden(),
            m_clothItem = vest,
            m_normalClothGameObject = vest.Picture(Own("vest")),
            m_cottonClothGameObject = vest.Picture(Own("vest")["padded"]).PopsIn(),
            m_sheepRectTransform = sheep,
            m_sheepFullGameObject = woolly,
            m_sheepCutGameObject = shorn,
        };
    }
}
