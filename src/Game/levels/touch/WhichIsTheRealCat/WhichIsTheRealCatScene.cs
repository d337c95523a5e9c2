/*
 * Fills two toyshop shelves with five toy cats and, in the sixth place, the real one. All have the
 * same height and price tag, so the difference lies in how they behave: a pulled toy squeaks,
 * while the real cat carries the stroking gesture. The scene and the returned level both read that
 * gesture. The scene adds sounds, speech and small movements, and the level swaps the pictures and
 * decides the win.
 */
namespace Morlo.NoggleNS;

public sealed class WhichIsTheRealCatScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("toyshop"));
        stage.Picture(Own("shelf")).At(0, 5.15f);
        stage.Picture(Own("shelf")).At(0, 2.05f);
        var notice = stage.Card(Palette.Cream).Sized(5.6f, 0.95f).At(0, 8.5f);
        notice.Words(Term("Notice"), 0.44f).Filling(0.15f);
        Toy(-2.6f, 5.35f, Palette.Grey);
        Toy(0, 5.35f, Palette.Orange);
        Toy(-2.6f, 2.25f, Palette.Yellow);
        Toy(0, 2.25f, Palette.Cream);
        Toy(2.6f, 2.25f, Palette.Brown);

        var stroking = new MorloGestureEvent_TouchBackAndForth();
        var cat = stage.Zone(2.5f, 2.45f).StandingAt(2.6f, 5.35f).AsItem().With(stroking);
        var normal = cat.Picture(Cast.Cat.Coloured(Palette.Sand)).Height(2.45f);
        var happy = cat.Picture(Cast.Cat["happy"].Coloured(Palette.Sand)).Height(2.45f).PopsIn();
        Price(cat);
        stage.Picture(Own("fishbone")).At(2.1f, 5.3f).Turned(-6);
        var purr = stage.Speech(Term("Purr"), 3.2f, mirrored: true).At(1.6f, 8.7f).PopsIn();
        // Answers each new swipe with a small punch on the normal picture, the one in view until
        // the level swaps it, so the player sees that stroking has an effect.
        stage.Watch(() => stroking.m_swipeCount, _ => normal.Punch(0.03f, 0.15f));
        // The level's coroutine waits for the same flag on its own, so the happy picture appears
        // without any call from here.
        stage.When(() => stroking.m_completed, () =>
        {
            Sounds.Meow.Play();
            notice.Hide();
            purr.Show();
        });
        stage.WhenRight(() => happy.SetLook("cheer"));

        stage.RedHerring(Cast.Ball, Sounds.Boing).At(-2.6f, 0.85f).Height(1.3f);
        stage.RedHerring(Cast.Car, Sounds.Horn).At(0, 0.8f).Width(2.3f);
        stage.RedHerring(Cast.Duckling, Sounds.Quack).At(2.6f, 0.85f).Height(1.35f);
        return new GameLevel_WhichIsTheRealCat
        {
            m_catNormalGameObject = normal,
            m_catHappyGameObject = happy,
            m_catLevelItem = cat,
            m_catTouch = stroking,
        };

        // Toys and the real cat get the same tag at the same offset, so the tag gives nothing
        // away.
        void Price(IPlaced wearer) => wearer.Picture(Own("price-tag")).At(0.1f, -0.55f);

        void Toy(float x, float y, Color fur)
        {
            var toy = stage.Item(Cast.Cat.Coloured(fur)).StandingAt(x, y).Height(2.45f);
            Price(toy);
            toy.WhenPulled(() =>
            {
                Sounds.Squeak.Play();
                toy.Punch(-0.12f);
            });
        }
    }
}
