/*
 * Shows an eye chart that can be read only through draggable spectacles. Faint digits make the
 * blur, and over it lie two sharp copies of the number, each masked by a round window. The windows
 * belong to the spectacles, so dragging these moves what is revealed. A right answer shows the
 * plain number and moves the spectacles to the mole.
 */
namespace Morlo.NoggleNS;

public sealed class EnterTheNumberYouSeeScene : LevelScene
{
    const string Number = "2587";
    const float LensRadius = 0.66f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("clinic"));
        var chart = stage.Card(Palette.White).Sized(5.4f, 2.9f).At(1.1f, 8.1f);
        chart.Stroke(new(-1, 1.45f), new(0, 1.8f), new(1, 1.45f));
        chart.Words(Term("Heading"), 0.42f).Sized(4.6f, 0.7f).At(0, 0.92f).Tinted(Palette.Navy);
        var blur = chart.Group("Blur").At(0, -0.35f);
        for (var copy = 0; copy < 12; copy++)
        {
            // Each copy is turned 2.4 radians further and pushed out by 0.05, 0.1 or 0.15, so that
            // they smear: copy 1 lands at about (-0.07, 0.07). They all read 8888, which gives
            // nothing away.
            var (sin, cos) = MathF.SinCos(2.4f * copy);
            Digits(blur, "8888").At(0.05f * (1 + copy % 3) * new Vector2(cos, sin)).Faded(0.09f);
        }

        Mask[] lenses = [SharpView(), SharpView()];
        var sharp = Digits(chart, Number).At(blur.AnchoredPosition).Hidden();

        stage.Item(Cast.Owl).StandingAt(-2.05f, 3.2f).Height(3.6f).Reacting().Ticklish(Sounds.Tweet);
        stage.Item(Cast.Mole["worried"]).StandingAt(2.35f, 3.25f).Height(2.6f).Reacting("happy", "dizzy").Ticklish(Sounds.Squeak);
        var spectacles = stage.Item(Own("spectacles")).At(-2.05f, 5.45f).Turned(-5).DraggableAboveKeypad().Ticklish(Sounds.Ding);
        // The masks were made before the spectacles, to lie beneath them, and get their windows
        // only here.
        foreach (var (side, lens) in lenses.Index())
            lens.Window = spectacles.Zone(2 * LensRadius, 2 * LensRadius).At(side == 0 ? -0.76f : 0.76f, 0);

        stage.WhenRight(() =>
        {
            blur.Hide();
            sharp.Show();
            spectacles.MoveTo(new Vector2(2.35f, 5), 0.5f);
            spectacles.ScaleTo(0.55f, 0.5f);
        });
        return new GameLevel_EnterTheNumberYouSee { m_input = stage.Keypad(Color.Hex(0xbfe2d6)) };

        Mask SharpView()
        {
            var view = chart.Patch(Palette.White).Sized(5.1f, 1.9f).At(blur.AnchoredPosition);
            Digits(view, Number);
            return view.Node.Add(new Mask { Radius = LensRadius });
        }
    }

    static Label Digits(IPlaced parent, string digits) => parent.Text(string.Join(' ', digits.ToCharArray()), 1.3f);
}
