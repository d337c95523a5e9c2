/*
 * Lays out a cake with four candles in two mirrored pairs, each pair reading as an 8, and builds
 * the clip that the level plays as "Reveal". The clip takes away the left half of the first pair,
 * so 88 becomes 38, the answer.
 */
namespace Morlo.NoggleNS;

public sealed class GetMinNumberScene : LevelScene
{
    static readonly Color Rose = Color.Hex(0xf7a0b4);

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Bedroom);
        var grandpa = stage.Item(Cast.Grandpa["happy"]).StandingAt(2.5f, 3.2f).Height(4.9f)
            .Reacting("cheer").Ticklish(Sounds.Pop);
        var puff = stage.Picture(Cast.Puff).At(2.5f, 6.6f).Height(2.9f).Faded(0);
        stage.Picture(Own("table")).StandingAt(0, NumberTrays.KeypadHeight);
        stage.Picture(Own("cake")).StandingAt(-1.2f, 3.2f);

        var spare = Candle(-2.7f, Palette.Pink).Flipped();
        Candle(-2.05f, Rose);
        Candle(-0.4f, Palette.Pink).Flipped();
        Candle(0.25f, Rose);

        var younger = Cast.Man.Coloured(Palette.Green)["surprised"];
        // The clip's keys end at 1, the same second that RevealKeypadLevel waits before the win.
        // Grandpa's picture is swapped at 0.65, while the puff is fully opaque (0.6 to 0.75), so
        // the change itself stays hidden.
        var reveal = new Clip(1)
            .Move(spare.Node, (0, 0, 0), (0.6f, -0.6f, 1.2f))
            .Fade(spare.Node, (0.3f, 1), (0.7f, 0))
            .Fade(puff.Node, (0.4f, 0), (0.6f, 1), (0.75f, 1), (1, 0))
            .Event(0.5f, () => Sounds.Sparkle.Play())
            .Swap(grandpa.Node.Get<Image>()!, (0, Cast.Grandpa["surprised"]), (0.65f, younger));
        return new GameLevel_GetMinNumber
        {
            m_numpad = stage.Keypad(Palette.Pink),
            m_animator = stage.Node.Add(new Animator().State("Idle").State("Reveal", reveal)),
        };

        NQ_LevelItem Candle(float x, Color wax) =>
            stage.Item(Own("candle").Coloured(wax)).StandingAt(x, 5.2f).Height(3.3f).Ticklish(Sounds.Fizz);
    }
}
