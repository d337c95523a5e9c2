/*
 * Furnishes a shop with five bottles and a worried monkey. Each bottle becomes a Champagne item
 * that holds its own cap, its splash and both splash pictures. None is marked bad here: the level
 * finds the bottles below its node and draws one at its start. The callback handed to the level
 * adds the sounds and the monkey's fright when the shake comes.
 */
using Morlo.NoggleNS.FindChampagne;

namespace Morlo.NoggleNS;

public sealed class FindChampagneScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Shop);
        stage.Picture(Own("menu")).At(0, 8.55f).Picture(Cast.Cherries).At(1.82f, -0.18f).Height(0.9f);
        stage.Picture(Own("counter")).StandingAt(0, 0.5f)
            .Words(Term("Warning"), 0.52f).Sized(4, 0.95f).At(-1.06f, -0.12f).Turned(3);
        // The steps from -2 to 2 put the bottles at -3.04, -1.52, 0, 1.52 and 3.04, evenly about
        // the middle.
        for (var i = -2; i <= 2; i++)
            Bottle(1.52f * i);
        var monkey = stage.Item(Cast.Monkey["worried"]).StandingAt(2.7f, 0.1f).Reacting("cheer", "sad");

        return new GameLevel_FindChampagne
        {
            m_onShaken = () =>
            {
                Sounds.Pop.Play();
                Sounds.Fizz.Play();
                monkey.SetLook("surprised");
            },
        };

        void Bottle(float x)
        {
            var bottle = stage.Picture(Own("bottle")).StandingAt(x, 3.05f);
            bottle.AsItem(new Champagne
            {
                m_capGameObject = bottle.Picture(Own("cap")).At(0, 1.43f).Node,
                m_splashCapSpriteRenderer = bottle.Picture(Own("splash")).StandingAt(0, 0.72f).Touchable().PopsIn(),
                m_greenSplashSprite = Own("splash")["green"],
                m_redSplashSprite = Own("splash")["red"],
            }).Draggable();
        }
    }
}
