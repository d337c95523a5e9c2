/*
 * Builds the trays at the foot of a stage through which a number is entered. Tray lays the common
 * background and Display the box for the digits; Keypad and NumberField add their keys and return
 * the component that holds the number and raises the submit event. AnswerKeys returns bare buttons
 * instead, and its caller attaches the clicks. The two height constants also tell the rest of a
 * level how much of the stage is covered.
 */
using NumpadNS;

namespace Morlo.NoggleNS;

/// <summary>The ways of asking for a number, each on a tray across the foot of the stage.</summary>
public static class NumberTrays
{
    /// <summary>World units of the stage that the trays cover.</summary>
    public const float KeypadHeight = 3.1f, FieldHeight = 1.35f;

    extension(Stage stage)
    {
        /// <param name="color">Of the tray, to suit the scene.</param>
        public Numpad Keypad(Color? color = null)
        {
            var tray = Tray(stage, "Keypad", KeypadHeight, color);
            var display = Display(tray).Sized(598, 112).At(-207, 124);
            tray.Button(Palette.Pink).Sized(184, 118).At(207, 124).WithText("C").With(new NumpadClean());
            tray.Button(Palette.Green).Sized(184, 118).At(414, 124).WithWords("Number_Submit").With(new NumpadSubmit());
            foreach (var (place, digit) in "1234567890".Index())
            {
                // Two rows of five, by integer division. The digit 7 has place 6, so column 1 and
                // row 1, which gives x = 207 - 414 = -207 and y = -4 - 128 = -132.
                var key = tray.Button(Palette.White).Sized(184, 118).At(place % 5 * 207 - 414, -4 - place / 5 * 128);
                key.Face.Text($"{digit}", 70).Filling();
                // The ring and the NumpadNumber share the key's node, because ShowFocus looks for
                // the ring there. Subtracting '0' turns the character into its value, '7' into 7.
                KeyFocus.Around(key.Named($"{digit}").With(new NumpadNumber { m_number = digit - '0' }));
            }

            // The Numpad sits on the tray, above all the keys: they find it by looking upwards
            // when clicked, and it finds the digit keys by looking below itself.
            return tray.Add(new Numpad { m_numberLabel = display.Text("0", 80).Filling(16, 0, 16, 0) });
        }

        /// <param name="color">Of the tray, to suit the scene.</param>
        public SimpleNumberInput NumberField(int max = 20, Color? color = null)
        {
            var tray = Tray(stage, "NumberField", FieldHeight, color);
            Button Key(Color face, float x, float width = 160) => tray.Button(face).Sized(width, 128).At(x, -4);

            var minus = Key(Palette.White, -245).WithIcon(Icons.Minus);
            var plus = Key(Palette.White, 175).WithIcon(Icons.Plus);
            var display = Display(tray).Sized(220, 122).At(-35, -4);
            stage.WhenWon(() => display.Faded(0));
            // The lower end of the range is fixed at 0, and only the upper end is the caller's.
            // The plus and minus keys are built beforehand because each is needed twice, as a
            // button and as the place for its focus ring.
            return tray.Add(new SimpleNumberInput
            {
                m_range = (0, max),
                m_buttonClean = Key(Palette.Pink, -440, 140).WithText("C").With(new NQ_LevelItem { m_saveTransformOnGameStart = true }).Node.Add<NQ_LevelItemInput>(),
                m_buttonMinus = minus,
                m_buttonPlus = plus,
                m_buttonSubmit = Key(Palette.Green, 405, 210).WithWords("Number_Submit"),
                m_buttonMinusFoucsImage = KeyFocus.Around(minus),
                m_buttonPlusFocusImage = KeyFocus.Around(plus),
                m_valueLabel = display.Text("0", 80).Filling(12),
            });
        }

        /// <summary>Only the two keys, for an answer that is laid out on the stage.</summary>
        public (Button Clear, Button Submit) AnswerKeys(Color? color = null)
        {
            var tray = Tray(stage, "AnswerKeys", FieldHeight, color);
            return (tray.Button(Palette.Pink).Sized(400, 128).At(-230, -4).WithWords("Number_Clear"),
                tray.Button(Palette.Green).Sized(400, 128).At(230, -4).WithWords("Number_Submit"));
        }
    }

    /// <summary>Can be dragged, but never out of reach behind the keypad.</summary>
    public static NQ_LevelItem DraggableAboveKeypad(this NQ_LevelItem item)
    {
        // The floor lies at 3.1 + 0.5 = 3.6 units. Taking off a further 0.4 from the zone's height
        // leaves that much free at the top, and the width leaves 0.4 on either side.
        const float floor = KeypadHeight + 0.5f;
        var stage = item.Node.GetAbove<Stage>()!;
        return item.DraggableWithin(stage.Zone(Stage.Width - 0.8f, Stage.Height - floor - 0.4f).StandingAt(0, floor));
    }

    static Node Tray(Stage stage, string name, float height, Color? color)
    {
        // The position is in world units but the size is in design pixels, hence the division by
        // Stage.Pixel. Centring at half the height puts the lower edge on the foot of the stage.
        var tray = stage.PixelGroup(name).At(0, height / 2).Sized(Stage.Width / Stage.Pixel, height / Stage.Pixel);
        var fill = color ?? Palette.Skin;
        tray.Patch(Palette.Ink).Filling().Solid();
        // Stops short of one edge by the outline's width, so that a strip of the ink patch beneath
        // shows as the tray's outline. The order of the two patches matters.
        tray.Patch(fill).Filling(0, 0, 0, Pieces.OutlineWidth);
        stage.ClearAtWin(tray, height);
        return tray;
    }

    static Plate Display(Node tray) => tray.Card(Palette.Cream).Named("Display").Rounded(24);
}
