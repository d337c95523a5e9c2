/*
 * Builds three scales that show the weight of the fruit and the bowl together. Weigh writes the
 * sum on the scale, and puts the separate weights on tags that appear only when the answer is
 * right.
 */
namespace Morlo.NoggleNS;

public sealed class FruitMathScene : LevelScene
{
    const int BowlWeight = 5;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Shop, raisedBy: 0.3f);
        stage.Card(Palette.Brown).Rounded(0.08f).Sized(2.7f, 0.24f).At(-2.6f, 7.75f);
        stage.Item(Cast.Fox["sly"]).StandingAt(-2.6f, 7.75f).Height(2.15f).Reacting("worried", "happy").Ticklish(Sounds.Coins);
        stage.Speech(Term("Boast"), 3.2f).At(-0.1f, 8.8f);
        stage.Picture(Own("counter")).StandingAt(0, NumberTrays.KeypadHeight);

        // With the bowl's 5 the scales read 9, 13 and 29, for 4, 8 and 24 of fruit. The 24 is also
        // the Answer in GameLevel_FruitMath, so the two have to change together.
        Weigh(-2.7f, 4, Fruit(Cast.Pear, -2.7f, 1.5f));
        Weigh(0, 8, Fruit(Cast.Pear, -0.45f, 1.5f).Turned(8), Fruit(Cast.Pear, 0.45f, 1.5f).Turned(-8));
        Weigh(2.7f, 24, Fruit(Cast.Watermelon["whole"], 2.7f, 1.75f));
        return new GameLevel_FruitMath { m_numpad = stage.Keypad(Color.Hex(0xc5e5a5)) };

        // Runs while the arguments of Weigh are evaluated, so the fruit is added before the bowl
        // it lies in.
        NQ_LevelItem Fruit(Picture fruit, float x, float height) =>
            stage.Item(fruit).StandingAt(x, 6).Height(height).Ticklish(Sounds.Pop);

        void Weigh(float x, int weight, params NQ_LevelItem[] fruit)
        {
            stage.Picture(Own("scale")).StandingAt(x, 3.6f).Text($"{weight + BowlWeight}", 0.68f).At(0, -0.15f);
            var bowl = stage.Item(Own("bowl")).StandingAt(x, 5.33f).Ticklish(Sounds.Thud);
            bowl.NumberTag($"{BowlWeight}", 0.6f, Palette.White).At(0.7f, 0).ShownWhenRight();
            // This is a whole-number division, 8 / 2 = 4 for each pear, so the weight has to be a
            // multiple of the number of pieces.
            foreach (var piece in fruit)
                piece.NumberTag($"{weight / fruit.Length}").At(0, -0.05f).ShownWhenRight();
        }
    }
}
