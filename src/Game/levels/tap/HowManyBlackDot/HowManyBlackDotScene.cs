/*
 * Shows a dalmatian among six coloured bubbles, none of them black, that burst when tapped and
 * have no say in the answer.
 */
namespace Morlo.NoggleNS;

public sealed class HowManyBlackDotScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Bathroom, raisedBy: 0.6f);
        stage.Picture(Own("dalmatian")).StandingAt(-0.2f, 1.5f).Reacting("happy", wrong: null);

        Bubble(Palette.Navy, 1.9f, 8.5f, 0.9f);
        Bubble(Palette.Red, 3.2f, 7.6f, 1.1f);
        Bubble(Palette.Yellow, 1.8f, 6.9f, 0.85f);
        Bubble(Palette.Purple, 3, 9.2f, 0.85f);
        Bubble(Palette.Green, -3.4f, 9.2f, 0.9f);
        Bubble(Palette.Orange, -3.4f, 5.7f, 0.85f);
        // The ring is made on the HUD because the dot it marks stands in the level's title; the
        // level places it before showing it.
        return new GameLevel_HowManyBlackDot
        {
            m_input = stage.NumberField(30, Palette.Sky),
            m_hlGameObject = stage.Hud.Ring(76).PopsIn().Node,
        };

        void Bubble(Color color, float x, float y, float size) =>
            stage.Item(Own("bubble").Coloured(color)).At(x, y).Height(size).WhenTapped(bubble =>
            {
                Sounds.Pop.Play();
                bubble.Hide();
            });
    }
}
