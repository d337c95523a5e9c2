/*
 * Shows a sum whose result is the level's own number, while three pupils offer wrong results. The
 * answer to tap is the level name in the HUD, and the right tap completes the sum and marks that
 * name.
 */
namespace Morlo.NoggleNS;

public sealed class SimpleMathScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        // The sum is made to fit wherever the level stands in the catalogue.
        var answer = NoggleContext.s_levelName.index + 1;
        // At index 9 the answer is 10 and the sum reads 16 − 2 × 3.
        var first = answer + 2 * 3;
        stage.Backdrop(Places.Classroom);
        var sum = stage.Text($"{first} − 2 × 3 = ?", 0.72f).Named("Sum").Tinted(Palette.Cream)
            .Sized(4.8f, 1.1f).At(-0.75f, 6.9f);
        stage.Picture(Cast.Giraffe).StandingAt(2, 2.3f).Height(7.6f).Flipped().Reacting(wrong: null);
        stage.Speech(Term("Giraffe"), 2.9f, mirrored: true).At(0.4f, 8.85f);

        // With 16 as first the guesses are 11, 42 and 14: one too many, working from left to
        // right, and leaving out the 3.
        Pupil(Cast.Rabbit, -2.7f, Palette.Red, answer + 1);
        Pupil(Cast.Panda, 0, Palette.Blue, (first - 2) * 3);
        Pupil(Cast.Fox, 2.7f, Palette.Green, first - 2);
        stage.WhenRight(() =>
        {
            sum.Text = $"{first} − 2 × 3 = {answer}";
            sum.Tinted(Palette.Yellow).Punch();
            stage.Hud.m_levelName.m_levelNameLabel.Tinted(Palette.Red).Punch(0.5f, 0.6f);
        });
        return new GameLevel_SimpleMath();

        void Pupil(Picture animal, float x, Color color, int guess)
        {
            var pupil = stage.Zone(2.3f, 4).StandingAt(x, 0.3f).Named($"Pupil {animal.Name}").AsItem().Ticklish();
            pupil.Picture(animal).StandingAt(0, -0.65f).Height(2.9f).Reacting("surprised", "sad");
            pupil.Picture(Own("desk").Coloured(color)).StandingAt(0, -2).Text($"{guess}", 0.66f).Sized(1.4f, 0.95f).At(0, 0.06f);
        }
    }
}
