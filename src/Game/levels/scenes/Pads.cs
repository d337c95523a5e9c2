namespace Morlo.NoggleNS;

/// <summary>Keys on the screen that are held rather than clicked. Each shows the keyboard key that does the same.</summary>
public static class Pads
{
    /// <summary>How much of the foot of the stage a pad takes.</summary>
    public const float OneRow = 1.5f, TwoRows = 2.2f;

    /// <summary>A pad is drawn over the scene; what may be dragged across it needs a higher order.</summary>
    public const int k_order = 1;

    const float k_pitch = 1.5f, k_lowerRow = 0.56f, k_upperRow = 1.6f, k_onlyRow = 0.72f;

    static readonly Vector2 s_low = new(1.38f, 0.98f), s_tall = new(1.38f, 1.2f);

    extension(Stage stage)
    {
        /// <summary>Up, down, left and right, laid out like W, A, S and D.</summary>
        public DirectionInput DirectionPad()
        {
            var tray = stage.PadTray(TwoRows);
            return tray.Add(new DirectionInput
            {
                m_buttonUp = Arrow(tray, Key.W, 90, s_low).At(0, k_upperRow),
                m_buttonDown = Arrow(tray, Key.S, -90, s_low).At(0, k_lowerRow),
                m_buttonLeft = Arrow(tray, Key.A, 180, s_low).At(-k_pitch, k_lowerRow),
                m_buttonRight = Arrow(tray, Key.D, 0, s_low).At(k_pitch, k_lowerRow),
            });
        }

        /// <summary>The same four with a key for each corner, so that one finger can drive and steer at once.</summary>
        public (T Up, T Down, T Left, T Right) DrivingKeys<T>() where T : DirectionInput_Button, new()
        {
            var tray = stage.PadTray(TwoRows);
            const float middle = (k_lowerRow + k_upperRow) / 2;
            var up = Arrow<T>(tray, Key.W, 90, s_low).At(0, k_upperRow);
            var down = Arrow<T>(tray, Key.S, -90, s_low).At(0, k_lowerRow);
            var left = Arrow<T>(tray, Key.A, 180, s_tall).At(-2 * k_pitch, middle);
            var right = Arrow<T>(tray, Key.D, 0, s_tall).At(2 * k_pitch, middle);
            Chord(tray, up, left, 135, s_low).At(-k_pitch, k_upperRow);
            Chord(tray, up, right, 45, s_low).At(k_pitch, k_upperRow);
            Chord(tray, down, left, -135, s_low).At(-k_pitch, k_lowerRow);
            Chord(tray, down, right, -45, s_low).At(k_pitch, k_lowerRow);
            return (up, down, left, right);
        }

        /// <summary>Left, right, and between them an action whose arrow points at an angle.</summary>
        /// <param name="chords">Adds keys for acting and moving at once, as a leap needs.</param>
        public LeftRight_Button1_Input ActionPad(float actionDegrees = 90, bool chords = false)
        {
            var tray = stage.PadTray(OneRow);
            var reach = chords ? 2.1f * k_pitch : 1.4f * k_pitch;
            var left = Arrow<ButtonPressedState>(tray, Key.A, 180, s_tall).At(-reach, k_onlyRow);
            var right = Arrow<ButtonPressedState>(tray, Key.D, 0, s_tall).At(reach, k_onlyRow);
            var action = Arrow<ButtonPressedState>(tray, Key.Space, actionDegrees, s_tall with { X = 1.7f }).At(0, k_onlyRow);
            if (chords)
            {
                Chord(tray, action, left, 1.5f * actionDegrees, s_tall).At(k_pitch - reach, k_onlyRow);
                Chord(tray, action, right, 0.5f * actionDegrees, s_tall).At(reach - k_pitch, k_onlyRow);
            }

            return tray.Add(new LeftRight_Button1_Input { m_buttonLeft = left, m_buttonRight = right, m_buttomJump = action });
        }

        /// <summary>A strip across the foot of the stage. Keys are placed on it as on the stage.</summary>
        public Node PadTray(float height)
        {
            var tray = stage.Group("Pad").Ordered(k_order);
            tray.Patch(Palette.Sand).StandingAt(0, 0).Sized(Stage.Width, height).Solid();
            tray.Stroke(new(-Stage.Width / 2, height), new(Stage.Width / 2, height));
            stage.ClearAtWin(tray, height);
            return tray;
        }
    }

    /// <summary>Makes a sized button one that is held. Given a keyboard key, it shows the key and sinks with it.</summary>
    public static T Held<T>(this Button button, T hold, Key? key = null) where T : Component, IHeldDown
    {
        var pixel = DesignScale.At(button);
        if (key == Key.Space)
            button.Face.Words("Pad_Space", 28 * pixel).Anchored(0.5f, 0).At(0, 26 * pixel).Sized(170 * pixel, 42 * pixel);
        else if (key != null)
            button.Face.Text($"{key}", 32 * pixel).Anchored(0, 1).At(32 * pixel, -30 * pixel).Sized(48 * pixel, 48 * pixel);
        button.With(new HoldButtonLook { m_look = button.Node.Get<ButtonLook>()!, m_button = hold, m_key = key });
        return button.Node.Add(hold);
    }

    static DirectionInput_Button Arrow(Node tray, Key key, float degrees, Vector2 size) =>
        Arrow<DirectionInput_Button>(tray, key, degrees, size);

    static T Arrow<T>(Node tray, Key key, float degrees, Vector2 size) where T : Component, IHeldDown, new()
    {
        var isAction = key == Key.Space;
        var button = tray.Button(isAction ? Palette.Green : Palette.White).Sized(size).Named($"Key {key}");
        button.Face.Picture(Icons.Arrow).Height(0.66f).Turned(degrees).At(isAction ? new(0, 0.15f) : new Vector2(0.08f, -0.02f));
        return button.Held(new T(), key);
    }

    static Button Chord(Node tray, IHeldDown first, IHeldDown second, float degrees, Vector2 size)
    {
        var button = tray.Button(Palette.Sky).Sized(size).Named($"{first.Node.Name} and {second.Node.Name}");
        button.Face.Picture(Icons.Arrow).Height(0.66f).Turned(degrees);
        return button.With(new ChordButton(first, second));
    }
}
