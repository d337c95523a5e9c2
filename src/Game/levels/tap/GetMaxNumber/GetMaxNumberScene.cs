/*
 * Sets two nines with a gap between them, and gives the player three signs and a hoop to drag
 * about. The level gets the hoop's node and the gap's position, so its reveal can slide the hoop
 * in and make 909, the answer. The right answer also hides the gap's picture and sends the signs
 * home.
 */
namespace Morlo.NoggleNS;

public sealed class GetMaxNumberScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Stage, raisedBy: 1.5f);
        var gap = stage.Picture(Own("gap")).At(0, 7.3f);
        foreach (var x in new[] { -2.05f, 2.05f })
        {
            stage.Stroke(new(x, 9.97f), new(x, 8.3f));
            stage.Text("9", 3.1f).Sized(2.4f, 4.6f).At(x, 7.35f)
                .Outlined(Palette.Yellow).OutlineWidth = Pieces.OutlineWidth * Stage.Pixel;
        }

        stage.Item(Cast.Monkey["cheer"]).StandingAt(3.05f, 3.25f).Height(2.4f).Reacting("cheer").Ticklish(Sounds.Boing);
        NQ_LevelItem[] signs =
            [Sign("plus", Palette.Green, -3.2f), Sign("times", Palette.Blue, -1.8f), Sign("divide", Palette.Purple, -0.4f)];
        var hoop = stage.Item(Own("hoop")).At(1.45f, 4.55f).DraggableAboveKeypad().Ticklish(Sounds.Whoosh);

        stage.WhenRight(() =>
        {
            // The hoop needs a free place: the gap's picture goes, and so does a sign that was
            // dragged between the nines.
            gap.Hide();
            foreach (var sign in signs)
                sign.SlideTo(sign.m_defaultAnchorPosition, 0.3f);
        });
        return new GameLevel_GetMaxNumber
        {
            m_numpad = stage.Keypad(Color.Hex(0xf2a9a0)),
            m_transformToMove = hoop.Node,
            m_moveToPosition = gap.Node.AnchoredPosition,
        };

        NQ_LevelItem Sign(string look, Color color, float x) =>
            stage.Item(Own("sign").Coloured(color)[look]).At(x, 4).DraggableAboveKeypad().Ticklish(Sounds.Knock);
    }
}
