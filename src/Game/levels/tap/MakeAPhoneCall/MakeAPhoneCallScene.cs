/*
 * Lays out a phone beside a note whose last line is a word in place of a number. Phone builds the
 * keys as children of the handset and adds the component that reads them there, while a right call
 * rings and brings out the friends.
 */
using Morlo.NoggleNS.MakeAPhoneCallNS;

namespace Morlo.NoggleNS;

public sealed class MakeAPhoneCallScene : LevelScene
{
    /// <summary>
    /// Index 0 belongs to key 1, which has no letters.
    /// </summary>
    static readonly string[] s_letters = ["", "ABC", "DEF", "GHI", "JKL", "MNO", "PQRS", "TUV", "WXYZ"];

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Room);
        var note = stage.Picture(Own("note")).At(-2.25f, 8.25f).Turned(3);
        foreach (var (row, line) in new[] { "TAXI  8294", "PIZZA  74992", "COMPANY" }.Index())
            note.Text(line, 0.38f).Aligned(TextAlign.Left).Sized(2.9f, 0.6f).At(0, 0.72f - 0.78f * row);

        Node[] company =
        [
            stage.Picture(Cast.Grandma["cheer"]).StandingAt(-3.05f, 3).Height(3.6f).PopsIn(),
            stage.Picture(Cast.Bear["cheer"]).StandingAt(-1.35f, 3.1f).Height(3.1f).PopsIn(),
        ];
        stage.Picture(Cast.Grandpa["sad"]).StandingAt(-2.2f, 0.7f).Height(4.4f).Reacting("cheer");
        var dog = stage.Picture(Cast.Dog["cheer"]).StandingAt(-3.25f, 0.4f).Height(1.8f).PopsIn();
        stage.WhenRight(() =>
        {
            Sounds.Ring.Play();
            foreach (var friend in company.Append(dog))
                friend.Show();
        });
        return new GameLevel_MakeAPhoneCall { m_phone = Phone(stage.Picture(Own("handset")).StandingAt(1.8f, 0.5f)) };
    }

    MakeAPhoneCall_Phone Phone(Node handset)
    {
        foreach (var (index, letters) in s_letters.Index())
        {
            // Index 4 gives key 5, in the middle column at y = -0.45; index / 3 is a whole-number
            // division that picks the row.
            var key = Key(index + 1, Palette.Cream).At((index % 3 - 1) * 1.24f, 0.85f - index / 3 * 1.3f);
            key.Text($"{index + 1}", 0.52f).At(0, 0.18f);
            key.Text(letters, 0.28f).Tinted(Palette.Navy).At(0, -0.28f);
        }

        Key(0, Palette.Cream).At(-1.24f, -3.05f).Text("0", 0.52f);
        // Two columns wide: 1.24 between centres plus one key of 1.14 gives 2.38, centred at 0.62.
        Key(MakeAPhoneCall_Number.k_dial, Palette.Green, width: 2.38f).At(0.62f, -3.05f).Picture(Own("receiver"));
        return handset.Add(new MakeAPhoneCall_Phone { m_displayLabel = handset.Text("", 0.54f).Sized(3.35f, 1).At(0, 2.22f) });

        Plate Key(int number, Color color, float width = 1.14f) =>
            handset.Card(color).Named($"Key {number}").Sized(width, 1.18f).Solid()
                .With(new MakeAPhoneCall_Number { m_number = number });
    }
}
