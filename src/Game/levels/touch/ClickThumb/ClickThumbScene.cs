/*
 * Builds a show with a singing frog, a sheep that keeps the score and a thumb to tap. Compose
 * gives the level the scoreboard's label, the thumb and the Done button. After a tap on the thumb
 * the level calls back, and the scene answers with sound and movement.
 */
namespace Morlo.NoggleNS;

public sealed class ClickThumbScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Stage, raisedBy: 2);
        var frog = stage.Picture(Cast.Frog["happy"]).StandingAt(-2, 4.1f).Height(2.7f).Reacting("happy", "sad");
        stage.Picture(Own("microphone")).StandingAt(-0.55f, 3.9f);
        stage.Picture(Icons.Music).At(-2.6f, 7.6f).Height(0.9f).Turned(14);
        stage.Picture(Icons.Music).At(-1.4f, 8).Height(0.7f).Turned(-10);

        // The chain ends in the text, so count is the label on the scoreboard and not the board
        // itself.
        var count = stage.Picture(Own("scoreboard")).At(2, 8.5f).Text("0", 1.3f).At(0, -0.55f);
        var sheep = stage.Picture(Cast.Sheep).StandingAt(2.15f, 4).Height(2.5f).Reacting("asleep");

        stage.Picture(Own("stalls")).StandingAt(0, 0);
        var thumb = stage.Item(Own("thumb")).StandingAt(-1.9f, 0.2f);
        return new GameLevel_ClickThumb
        {
            m_countLabel = count,
            m_thumbLevelItem = thumb,
            m_passButton = stage.Button(Palette.Green).Sized(3.2f, 1.35f).At(1.9f, 1.5f).WithWords(Term("Done")),
            m_onCounted = isMissed =>
            {
                Sounds.Pop.Play();
                thumb.Punch(0.08f, 0.15f);
                frog.Punch(0.05f, 0.15f);
                // The sheep shows whether this tap was missed, and keeps that look until the next
                // tap.
                sheep.SetLook(isMissed ? "asleep" : "calm");
            },
        };
    }
}
