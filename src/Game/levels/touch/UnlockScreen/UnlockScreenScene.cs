/*
 * Draws a phone whose knob starts in mid-track, and gives its screen zone the UnlockScreen_Screen
 * that handles the drag. The level reads m_isUnlock from that component, and the padlock opens on
 * the right answer.
 */
using Morlo.NoggleNS.UnlockScreenNS;

namespace Morlo.NoggleNS;

public sealed class UnlockScreenScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Meadow);
        stage.Picture(Cast.Fish["happy"]).At(-2.9f, 9).Height(1.2f).Flipped().Turned(12);
        stage.Picture(Cast.Cloud).At(3, 9).Height(1.6f).Turned(180);

        var phone = stage.Picture(Own("phone")).At(0, 5.9f);
        var padlock = phone.Picture(Own("padlock")).At(0, 1.6f);
        var screen = phone.Zone(3.84f, 6.2f).Named("screen").Touchable();
        // In the middle of its track, so that there is plainly room to slide it either way.
        var knob = screen.Picture(Own("knob")).At(0, -2.1f);
        stage.WhenRight(() => padlock.SetLook("open"));

        stage.Picture(Cast.Cat).StandingAt(-2.9f, 0.4f).Reacting();
        stage.Picture(Cast.Dog).StandingAt(2.8f, 0.4f).Height(2.4f).Reacting();
        // The voices are swapped as a clue: Woof stands over the cat on the left, Meow over the
        // dog on the right.
        stage.Speech(Term("Woof"), width: 1.8f, mirrored: true).At(-3.15f, 3.5f);
        stage.Speech(Term("Meow"), width: 1.8f).At(3.15f, 3.5f);
        return new GameLevel_UnlockScreen { m_screen = screen.Add(new UnlockScreen_Screen { m_dragRectTransform = knob }) };
    }
}
