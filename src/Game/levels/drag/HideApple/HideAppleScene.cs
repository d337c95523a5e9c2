/*
 * Builds a farm where a horse closes its eyes while the player holds the apple and looks again
 * when it is dropped. The bush, bucket and fence are tempting hiding places, but the level only
 * asks whether the apple is off the screen. The speech bubbles follow the same steps: a boast
 * first, then "Seen" after a drop, and "Gone" at the win.
 */
namespace Morlo.NoggleNS;

public sealed class HideAppleScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Farm);
        stage.Picture(Cast.Sun).At(-2.9f, 8.8f).Height(1.8f);
        var horse = stage.Picture(Cast.Horse["happy"]).StandingAt(2.15f, 3.1f).Height(4.2f).Reacting("surprised", wrong: null);
        horse.RenderAhead("asleep");
        var boast = stage.Speech(Term("Boast"), 4.2f, mirrored: true).At(0.3f, 8.4f);
        var seen = stage.Speech(Term("Seen"), 4.2f, mirrored: true).At(0.3f, 8.4f).PopsIn();
        var puzzled = stage.Speech(Term("Gone"), 2.8f, mirrored: true).At(-0.8f, 7.5f).Scaled(0.9f).PopsIn();

        // So tall that, until it counts as gone, some of it always shows beside the banner and the HUD's buttons.
        var apple = stage.Item(Own("prize-apple")).At(-1.7f, 4.3f).Draggable(anywhere: true).Ticklish();
        // These three have order 1, so the apple passes behind them.
        stage.Picture(Cast.Bush).StandingAt(-2.4f, 0.5f).Width(2.9f).Ordered(1);
        stage.Picture(Cast.Bucket).StandingAt(0.1f, 0.4f).Height(2).Ordered(1);
        stage.Picture(Cast.Fence).StandingAt(2.5f, 0.6f).Width(2.9f).Ordered(1);

        apple.WhenPickedUp(() => Peek(false));
        apple.WhenDropped(() => Peek(true));
        stage.WhenRight(() =>
        {
            Sounds.Whoosh.Play();
            // If the apple was let go before the win, Peek has put this bubble up, and it would
            // overlap the next one.
            seen.Hide();
            puzzled.Show();
        });
        return new GameLevel_HideApple { m_apple = apple };

        // Called with false on picking up and true on dropping; the "asleep" look serves as closed
        // eyes.
        void Peek(bool looks)
        {
            // Nothing shows the boast again, so it is gone from the first pick-up on.
            boast.Hide();
            seen.SetActive(looks);
            horse.SetLook(looks ? "happy" : "asleep");
        }
    }
}
