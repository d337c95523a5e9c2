/*
 * Builds a locked laptop with four digit slots, a cat with a jam pot, and a keypad with paw prints
 * on four keys. The level fills the slots as digits are typed, and the right code takes the
 * padlock away to show the fish in its place.
 */
using NumpadNS;

namespace Morlo.NoggleNS;

public sealed class GuessPasswordScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Room, raisedBy: 0.5f);
        stage.Patch(Color.Hex(0xd9a873)).Sized(Stage.Width, 2.2f).StandingAt(0, NumberTrays.KeypadHeight);
        var laptop = stage.Picture(Own("laptop")).StandingAt(-1.45f, NumberTrays.KeypadHeight - 0.05f);
        var padlock = laptop.Picture(Icons.Lock).At(0, 1.45f).Height(1.1f);
        laptop.Picture(Cast.Fish["surprised"]).At(0, 1.5f).Height(1.2f).ShownWhenRight();
        // The query is lazy and makes a new card whenever it runs, so it is enumerated just once,
        // below. Its four places match the level's code length.
        var slots = Enumerable.Range(0, 4).Select(place => laptop.Card(Palette.White).Sized(0.9f, 1.15f).At(place - 1.5f, 0.2f));
        Label[] digits = [.. slots.Select(slot => slot.Text("", 0.8f).Filling())];

        stage.Card(Palette.Brown).Rounded(0.08f).Sized(2.8f, 0.24f).At(2.6f, 6.75f);
        stage.Item(Cast.Cat["happy"]).StandingAt(2.6f, 6.75f).Height(2.6f).Reacting("surprised", "cheer").Ticklish(Sounds.Meow);
        stage.Item(Own("jam")).StandingAt(3.05f, 4.3f).Ticklish(Sounds.Drip);
        foreach (var (x, y) in new[] { (2.6f, 4), (1.9f, 3.95f), (1.55f, 3.45f) })
            stage.Picture(Own("paw")).At(x, y).Turned(130);

        var keypad = stage.Keypad(Palette.Grey);
        var keys = keypad.Node.GetAllBelow<NumpadNumber>();
        // Jam wears off with each step, so the strongest print comes first: 1, 0.66, 0.4, 0.19
        // gives 8, 6, 9, 2.
        foreach (var (digit, jam) in new[] { (8, 1), (6, 0.66f), (9, 0.4f), (2, 0.19f) })
            keys.First(key => key.m_number == digit).Node.Get<Button>()!.Face
                .Picture(Own("paw")).Height(56).At(-51, 0).Turned(15).Faded(jam);

        stage.WhenRight(() => padlock.Hide());
        return new GameLevel_GuessPassword { m_input = keypad, m_numberLabels = digits };
    }
}
