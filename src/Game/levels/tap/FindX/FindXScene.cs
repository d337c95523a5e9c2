/*
 * Sets out four numbered heaps on an island, while the real target is a zone inside the question's
 * title. GameLevel_FindX moves that zone onto the letter X and treats each submitted number as
 * wrong. On the win the treasure chest springs from the letter down to the beach and the heaps
 * fade.
 */
namespace Morlo.NoggleNS;

public sealed class FindXScene : LevelScene
{
    /// <summary>
    /// The number of places also sets the highest number the field accepts, so the two cannot drift
    /// apart.
    /// </summary>
    static readonly Vector2[] s_heaps = [new(0.2f, 4.3f), new(2.7f, 3.8f), new(0.3f, 1.7f), new(2.6f, 1.5f)];

    protected override NoggleGameLevel Compose(Stage stage)
    {
        // Made as a child of the title, and given its position only later, when the level has
        // found the letter there.
        var letter = stage.Hud.m_levelTitle.Zone(110, 110).Named("Letter").AsItem();
        stage.Backdrop(Own("island"));
        stage.Picture(Cast.Boat).StandingAt(-2, 6.9f).Height(2.6f);
        var heaps = stage.Group("Heaps");
        foreach (var (index, place) in s_heaps.Index())
        {
            var heap = heaps.Item(Own("mound")).StandingAt(place.X, place.Y).Width(2).Ticklish(Sounds.Slide);
            heap.Text($"{index + 1}", 0.56f).At(0, 0.57f);
        }

        stage.Picture(Own("spade")).StandingAt(-3.4f, 1.7f).Turned(6);
        var pirate = stage.Picture(Cast.Boy["think"]).StandingAt(-2.15f, 1.6f).Height(4.2f).Reacting("cheer");
        pirate.Picture(Own("hat")).At(0, 1.85f).Turned(6);

        var chest = stage.Picture(Cast.Chest["full"]).At(1.9f, 3.5f).Height(3.6f).Hidden();
        stage.WhenRight(() =>
        {
            // The chest is composed at its landing place, which has to be read before the chest is
            // moved to the letter.
            var landing = chest.Position;
            chest.Position = letter.Position;
            chest.With(new PopIn()).Show();
            chest.MoveTo(landing, 0.6f).Eased(Ease.OutBounce);
            heaps.FadeTo(0, 0.4f);
            Sounds.Coins.Play();
        });
        return new GameLevel_FindX
        {
            m_input = stage.NumberField(max: s_heaps.Length),
            m_hlLevelItem = letter,
            m_hlGameObject = letter.Ring(100).PopsIn(),
        };
    }
}
