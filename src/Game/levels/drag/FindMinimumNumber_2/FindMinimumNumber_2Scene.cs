/*
 * Builds a hot desert with the number 52 on a board and a snowman whose mouth serves as the minus
 * sign. GameLevel_FindMinimumNumber_2 accepts the mouth in the zone before the digits, and the
 * handler for the right answer then turns the scene to winter.
 */
namespace Morlo.NoggleNS;

public sealed class FindMinimumNumber_2Scene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Desert);
        // Lies over the desert, invisible until the win fades it in.
        var winter = stage.Backdrop(Places.Snow).Faded(0);
        var sun = stage.Picture(Cast.Sun["hot"]).At(3.05f, 8.95f).Height(1.9f);
        stage.Picture(Own("board")).StandingAt(-0.7f, 2.6f).Reacting("cold", wrong: null);
        stage.Text("°", 1.7f).At(1.5f, 7.25f).Sized(1.2f, 2.4f);
        var penguin = stage.Picture(Cast.Penguin["dizzy"]).StandingAt(-2.5f, 1.1f).Height(2.9f).Reacting("cheer");
        var snowman = stage.Picture(Own("snowman")).StandingAt(1.8f, 0.8f);
        sun.RenderAhead("surprised");
        snowman.RenderAhead("frosty");
        Digit("5", -1.05f);
        Digit("2", 0.35f);

        stage.WhenRight(() =>
        {
            Sounds.Blow.Play();
            winter.FadeTo(1, 0.4f);
            sun.SetLook("surprised");
            snowman.SetLook("frosty");
            snowman.Punch(0.06f);
            // The target is where he already stands, so he jumps on the spot.
            penguin.HopTo(penguin.Position, height: 0.6f, seconds: 0.4f);
        });
        return new GameLevel_FindMinimumNumber_2
        {
            m_minusItem = stage.Item(Own("mouth")).At(1.8f, 3.3f).Draggable(),
            m_targetRectTransform = stage.Zone(1.2f, 1.8f).At(-2.45f, 7.1f),
        };

        // The digits can be dragged like the mouth, but the level's Judge returns null for them.
        void Digit(string digit, float x) => stage.Card(Palette.White).Named(digit).Rounded(0.18f).Sized(1.25f, 1.8f).At(x, 7.1f)
            .AsItem().Draggable().Text(digit, 1.45f).Sized(1.25f, 2.2f);
    }
}
