/*
 * Sets a table where a dish, not the card that says menu, is the answer. The dish is tagged
 * "Target" and carries a hidden ring, which the level shows on the right tap or once a tip has
 * been used. The win callback swaps the card for a list of foods.
 */
namespace Morlo.NoggleNS;

public sealed class ClickMenuScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("diner"));
        stage.Picture(Cast.Robot).StandingAt(-1.7f, 5.4f).Height(4.4f).Reacting("cheer", "dizzy");
        stage.Picture(Own("tablecloth")).StandingAt(0, 0);
        var card = Thing(Own("menu-card"), 2.2f, 7.2f);
        card.Words(Term("Menu"), 0.48f).Sized(1.5f, 0.75f).At(-0.11f, 0.85f);

        Thing(Own("dish")["pause"], -2.65f, 4.25f);
        Thing(Own("dish")["play"], 2.65f, 4.25f);
        // The other dishes come from the same helper, so the tag is what sets this one apart in
        // code.
        var sausages = Thing(Own("dish")["menu"], 0, 4.15f).Tagged("Target");
        Thing(Own("dish")["close"], -1.4f, 1.6f);
        Thing(Own("dish")["favourite"], 1.4f, 1.5f);
        var ring = sausages.Ring(2.75f).PopsIn();

        // Lies almost exactly where the card does, so the card is hidden when the list appears.
        var list = stage.Card(Palette.White).Sized(3.1f, 3.1f).At(2.25f, 7.15f).PopsIn();
        foreach (var (row, food) in new[] { Cast.Burger, Cast.Cake, Cast.Doughnut }.Index())
        {
            // Rows 0, 1 and 2 fall at 0.95, 0 and -0.95, which centres them on the card.
            list.Picture(food).Height(0.72f).At(-0.8f, 0.95f * (1 - row));
            list.Patch(Palette.Grey).Rounded().Sized(1.3f, 0.2f).At(0.55f, 0.95f * (1 - row));
        }

        stage.WhenRight(list.Show);
        stage.WhenRight(card.Node.Hide);
        return new GameLevel_ClickMenu { m_focusRingGameObject = ring };

        NQ_LevelItem Thing(Picture picture, float x, float y) =>
            stage.Item(picture).At(x, y).Ticklish();
    }
}
