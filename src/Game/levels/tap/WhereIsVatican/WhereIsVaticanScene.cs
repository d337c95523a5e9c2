/*
 * Pins up five named postcards as tappable items, none of them the place asked for. That card is
 * built the same way but stays out of sight until the win, when it drops into the gap between the
 * others.
 */
namespace Morlo.NoggleNS;

public sealed class WhereIsVaticanScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("hall"));
        Pinned("paris", -2.5f, 8.1f, 4);
        Pinned("rome", 0, 8.15f, -2);
        Pinned("cairo", 2.5f, 8.05f, -5);
        Pinned("london", -2.5f, 5.1f, -4);
        Pinned("pisa", 2.5f, 5.1f, 3);
        stage.Picture(Cast.Grandma["think"]).StandingAt(0, 0.15f).Height(3.5f).Reacting("cheer");
        stage.Picture(Cast.Suitcase).StandingAt(-2.5f, 0.35f);
        stage.Picture(Cast.Cat["asleep"]).StandingAt(2.2f, 0.35f).Height(2.1f).Reacting();

        // Made with Postcard and not Pinned, so it never becomes an item to tap.
        var found = Postcard("vatican").At(1.2f, 10.6f).PopsIn();
        stage.WhenRight(() =>
        {
            found.Show();
            found.MoveTo(new Vector2(0, 5.15f), 0.55f);
            // One full turn plus 4 degrees, so the card spins once and comes to rest slightly
            // tilted.
            found.TurnTo(-364, 0.55f);
            Sounds.Whoosh.Play();
        });
        return new GameLevel_WhereIsVatican();

        void Pinned(string place, float x, float y, float degrees) =>
            Postcard(place).At(x, y).Turned(degrees).AsItem().Ticklish();

        Image Postcard(string place)
        {
            var card = stage.Picture(Own(place));
            card.Words(Term(place), 0.34f).Sized(2, 0.52f).At(0, -1.06f);
            return card;
        }
    }
}
