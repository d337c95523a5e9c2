/*
 * Sets up a lemonade stall with two price offers, the bear's savings in a wagon, and a number
 * field for how many bottles they fetch. The savings and the haul are groups in the same place, so
 * a right answer can swap one for the other in a single step.
 */
namespace Morlo.NoggleNS;

public sealed class BuyCocaColaScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        var (full, empty) = (Own("lemonade")["full"], Own("lemonade")["empty"]);
        stage.Backdrop(Places.Meadow, raisedBy: 1);
        stage.Picture(Own("stall")["back"]).StandingAt(0, 0);
        stage.Picture(Cast.Monkey).StandingAt(2.2f, 4.6f).Height(3.2f).Reacting("surprised", "happy");
        stage.Picture(Own("stall")["counter"]).StandingAt(0, 0);

        // A coin buys one full bottle, and three empties are exchanged for another.
        Offer(7.4f, Cast.Coin, 1, 0.85f);
        Offer(6.08f, empty, 3, 1.15f);

        stage.Picture(Cast.Bear).StandingAt(-2.6f, 1.4f).Height(3.5f).Reacting("cheer", "worried");
        var savings = stage.Group("Savings");
        foreach (var x in new[] { -0.2f, 0.52f, 1.24f, 1.96f })
            Saved(Cast.Coin, x, 2.6f, 0.74f);
        foreach (var x in new[] { 0.16f, 0.88f, 1.6f })
            Saved(Cast.Coin, x, 3.22f, 0.74f);
        Saved(empty, 2.72f, 2.5f, 1.45f);
        Saved(empty, 3.42f, 2.5f, 1.45f);

        var haul = stage.Group("Haul").At(1.65f, 2.55f).PopsIn();
        // Each row is one round of buying: 7 for the coins, 3 for the 7 + 2 empties, 1 for the
        // next three. The sum has to stay equal to the level's answer of 11.
        foreach (var (row, count) in new[] { 7, 3, 1 }.Index())
        {
            // Centres the row on the group: seven bottles run from -1.8 to 1.8 in steps of 0.6,
            // and a single one stands at 0.
            for (var i = 0; i < count; i++)
                haul.Picture(full).StandingAt(0.6f * (i - (count - 1) / 2f), 1.17f * row).Height(1.2f);
        }

        // Made after the savings and the haul, so that the wagon is drawn over the foot of both.
        stage.Picture(Own("wagon")).StandingAt(1.35f, 1.42f);
        stage.WhenRight(() =>
        {
            Sounds.Coins.Play();
            savings.Hide();
            haul.Show();
        });
        return new GameLevel_BuyCocaCola { m_input = stage.NumberField(20, Palette.Yellow) };

        void Offer(float y, Picture price, int count, float height)
        {
            for (var i = 0; i < count; i++)
                stage.Picture(price).At(-1.85f + 0.64f * (i - (count - 1) / 2f), y).Height(height);
            stage.Picture(Icons.Arrow).At(-0.42f, y).Height(0.65f);
            stage.Picture(full).At(0.4f, y).Height(1.15f);
        }

        void Saved(Picture picture, float x, float y, float height) =>
            savings.Item(picture).StandingAt(x, y).Height(height).Ticklish();
    }
}
