/*
 * Stands twenty people in a ring around a kiosk that hides those at the back, so the ring passes
 * for a queue. Positions come from OnRing, and the right answer fades the kiosk to show the rest.
 */
namespace Morlo.NoggleNS;

public sealed class HowManyPeopleScene : LevelScene
{
    const int People = 20;
    const float RingMiddle = 4.85f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("square"));
        var behind = stage.Group("Behind");
        var kiosk = stage.Picture(Own("kiosk")).StandingAt(0, 4.4f);
        Picture[] folk = [Cast.Boy, Cast.Woman, Cast.Girl, Cast.Man];
        Color[] clothes = [Palette.Yellow, Palette.Red, Palette.Blue, Palette.Green, Palette.Purple];

        // Furthest first, so that nearer people cover them.
        foreach (var place in Enumerable.Range(0, People).OrderByDescending(place => OnRing(place).Y))
        {
            // Four figures and five colours share no factor, so all twenty pairings differ.
            var (feet, who) = (OnRing(place), folk[place % folk.Length].Coloured(clothes[place % clothes.Length]));
            // Places 5 and 15 lie level with the middle, and the margin keeps rounding from
            // sending them behind.
            var isBehind = feet.Y > RingMiddle + 0.01f;
            // Size shrinks with distance: the factor is about 0.51 at y 3.2 and 0.34 at y 6.5.
            var person = (isBehind ? behind : stage.Node).Item(who["run"]).StandingAt(feet.X, feet.Y)
                .Height(who.Size.Y * Stage.Pixel * (0.68f - 0.052f * feet.Y)).Reacting("surprised", wrong: null);
            if (isBehind)
                person.Flipped();
            else
                person.Ticklish(Sounds.Pop);
        }

        var talk = stage.Group("Talk");
        talk.Speech(Term("Count"), 3.2f, mirrored: true).At(-1.05f, 6.25f);
        talk.Speech(Term("Same"), 2, mirrored: true).At(1.75f, 6.6f);

        stage.WhenRight(() =>
        {
            talk.Hide();
            kiosk.FadeTo(0.15f, 0.4f);
        });
        return new GameLevel_HowManyPeople { m_input = stage.Keypad(Palette.Pink) };
    }

    /// <summary>
    /// Place 0 is nearest, at (0, 3.2), place 5 is at the far right and place 10 at the back, at
    /// (0, 6.5).
    /// </summary>
    static Vector2 OnRing(int place)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * place / People);
        return new Vector2(3.5f * sin, RingMiddle - 1.65f * cos);
    }
}
