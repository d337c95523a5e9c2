/*
 * Sets a party table with three novelty sweets and a turntable whose record looks like a pizza.
 * The record is handed to the level as the one right item; the sweets are items too, but the level
 * gets no reference to them, so they count as misses.
 */
namespace Morlo.NoggleNS;

public sealed class WhichCanNotEatScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("party"));
        // Cheers at the right answer and starts eating at a wrong one.
        var guest = stage.Picture(Cast.Boy["think"]).StandingAt(0, 4.7f).Height(4.6f).Reacting("cheer", "eating");
        stage.Picture(Cast.Balloon).StandingAt(-3.1f, 6.2f).Turned(6);
        stage.Picture(Cast.Balloon.Coloured(Palette.Yellow)).StandingAt(3.2f, 6.3f).Turned(-6);
        stage.Picture(Own("buffet")).StandingAt(0, 0).Sized(Stage.Width, 6.2f);

        Sweet("boot-cake").StandingAt(-2.15f, 3.7f);
        Sweet("cactus-cake").StandingAt(2.3f, 3.7f);
        Sweet("chocolate-hammer").StandingAt(-2.15f, 0.45f);
        var turntable = stage.Picture(Own("turntable")).StandingAt(1.95f, 0.4f);

        // The record turns inside a flattened group, so that it stays level with the table.
        var platter = turntable.Group("Platter").At(-0.2f, 0.12f);
        platter.Scale = new Vector2(1.1f, 0.82f);
        // Only the record is an item; the turntable and its arm are plain pictures.
        var pizza = platter.Item(Own("pizza-record"));
        turntable.Picture(Own("tone-arm")).At(1.05f, 0.4f);

        var music = stage.Group("Music").At(0.3f, 3.7f).Ordered(1).PopsIn();
        music.Picture(Own("notes").Coloured(Palette.Purple)).At(-0.7f, -0.3f).Turned(14);
        music.Picture(Own("notes").Coloured(Palette.Blue)).At(0, 1.1f).Turned(-12);
        stage.WhenRight(() =>
        {
            Sounds.Sparkle.Play();
            // Two whole turns in 1.6 seconds, at constant speed as a record should, ending in the
            // pose it started from.
            pizza.TurnTo(-720, 1.6f).Eased(Ease.Linear);
            music.Show();
            guest.MoveBy(0, 0.3f, 0.2f).ToAndFro(4);
        });
        return new GameLevel_WhichCanNotEat { m_disk = pizza };

        NQ_LevelItem Sweet(string name) => stage.Item(Own(name)).Ticklish(Sounds.Munch);
    }
}
