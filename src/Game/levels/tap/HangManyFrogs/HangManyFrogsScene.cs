/*
 * Seats animals on a log over a pond and gives each one in the row a reflection, two of which are
 * swapped for submerged frogs. The local functions build on each other: Sitter returns its
 * reflection, and Diver hides that one and puts a frog there until the right answer.
 */
namespace Morlo.NoggleNS;

public sealed class HangManyFrogsScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        const float height = 1.75f, underWater = 0.55f;
        stage.Backdrop(Own("pond"));
        stage.Picture(Own("log")).At(0, 5.7f);
        stage.Picture(Cast.Bee).At(-1.6f, 8.8f).Height(1).Flipped();
        stage.Item(Cast.Frog).StandingAt(1.7f, 7.85f).Height(1.55f).Ticklish(Sounds.Boing).Reacting(wrong: null);

        Sitter(Cast.Frog["eating"], -2.95f);
        // The only clue here is the face: the frog above sleeps, and the one below is wide awake.
        Diver(Cast.Frog["surprised"], -1, covers: Sitter(Cast.Frog["asleep"], -1), padX: -2.2f);
        Sitter(Cast.Frog, 0.95f);
        Diver(Cast.Frog, 2.9f, covers: Sitter(Cast.Duckling, 2.9f), padX: 2.2f);
        // Three frogs sit in the row and one higher up, and the two divers make six. The duckling
        // and the true reflections do not count.
        return new GameLevel_HangManyFrogs { m_simpleNumberInput = stage.NumberField(12, Palette.Brown), m_frogNumber = 6 };

        // Half a turn plus a flip leaves the picture upside down with its left and right
        // unchanged, as water mirrors it.
        NQ_LevelItem Mirrored(Picture animal, float x) =>
            stage.Item(animal).StandingAt(x, 4.85f).Height(height).Turned(180).Flipped().Faded(underWater);

        // Returns the sitter's reflection.
        NQ_LevelItem Sitter(Picture animal, float x)
        {
            stage.Item(animal).StandingAt(x, 5.9f).Height(height).Ticklish(Sounds.Boing).Reacting(wrong: null);
            return Mirrored(animal, x).Rattling(Sounds.Drip).Reacting(wrong: null);
        }

        void Diver(Picture frog, float x, NQ_LevelItem covers, float padX)
        {
            // The true reflection is kept, only hidden, because it returns once the diver has left
            // its spot.
            covers.Hide();
            var diver = Mirrored(frog, x).Ticklish(Sounds.Boing).Reacting(wrong: null);
            var bubbles = stage.Picture(Own("bubbles")).At(x + 0.85f, 3.5f).Height(0.85f);
            stage.WhenRight(() =>
            {
                Sounds.Splash.Play();
                bubbles.Hide();
                covers.SetLook("happy");
                covers.Show();
                diver.Node.BringToFront();
                diver.FadeTo(1, 0.2f);
                diver.TurnTo(0, 0.5f);
                diver.HopTo(new Vector2(padX, 1.8f), height: 1.2f, seconds: 0.5f);
            });
        }
    }
}
