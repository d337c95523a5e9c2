/*
 * Fills two shelves with flowerpots and puts a cat among them. A wrong answer brings up the cat's
 * denial; the right one hides it, scatters leaves and makes him jump. The level needs no
 * references from here, as it is solved by the device's orientation and counts taps as wrong.
 */
namespace Morlo.NoggleNS;

public sealed class FindTomCatScene : LevelScene
{
    /// <summary>
    /// A pot on the lower shelf reaches 1.9 + 3.8 = 5.7, just under the upper shelf at 5.78. Much
    /// taller pots would run into the row above.
    /// </summary>
    const float k_upperShelf = 5.78f, k_lowerShelf = 1.9f, k_potHeight = 3.8f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("greenhouse"));
        Pot("tulips", -2.5f, k_upperShelf);
        Pot("bush", 0, k_upperShelf);
        Pot("cactus", 2.5f, k_upperShelf);
        Pot("fern", -2.5f, k_lowerShelf);
        stage.Picture(Cast.Mouse["worried"]).StandingAt(-0.1f, k_lowerShelf - 0.1f).Height(1.9f).Reacting("scared");
        var cat = stage.RedHerring(Own("cat"), Sounds.Meow).StandingAt(2.4f, k_lowerShelf).Height(k_potHeight)
            .Reacting("found", wrong: null);
        // Turned by 180 degrees, the words read upright once the device is upside down, which is
        // the very pose that solves the level.
        var denial = stage.Speech(Term("Denial"), width: 2.9f).At(0.75f, 1.05f).Turned(180).Ordered(1).PopsIn();
        var leaves = stage.Point(2.4f, 4.5f).Add(new Particles
        {
            Picture = Own("leaf"),
            Burst = 10,
            Lifetime = (0.5f, 0.7f),
            Spread = 200,
            Speed = (4, 6),
            Size = (0.3f, 0.5f),
        });

        stage.WhenWrong(() => denial.Show());
        stage.WhenRight(() =>
        {
            Sounds.Meow.Play();
            denial.Hide();
            leaves.Play();
            cat.Punch(0.12f);
        });
        return new GameLevel_FindTomCat();

        void Pot(string plant, float x, float y) =>
            stage.RedHerring(Own("pot")[plant], Sounds.Knock).StandingAt(x, y).Height(k_potHeight);
    }
}
