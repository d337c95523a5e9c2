namespace Morlo;

/// <summary>
/// The verbs that make things in the game's look. Each adds a child in front of its parent's other children. Sizes are in
/// the parent's units: design pixels in the interface, world units on a stage.
/// </summary>
public static class Pieces
{
    /// <summary>Design pixels.</summary>
    public const float OutlineWidth = 8;

    extension(IPlaced parent)
    {
        /// <summary>An empty node: something to hang several things on, or a point to aim at.</summary>
        public Node Group(string name = "") => parent.Node.Child(name);

        /// <summary>A group that is placed in its parent's units and measures in design pixels inside.</summary>
        public Node PixelGroup(string name) => parent.Group(name).Scaled(DesignScale.At(parent)).With(new DesignScale(1));

        /// <summary>Spinning scraps of coloured paper, thrown as <paramref name="flight"/> says.</summary>
        public Particles Confetti(Particles flight)
        {
            (flight.Shape, flight.Spin) = (ParticleShape.Confetti, (-450, 450));
            flight.Colors =
                [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple, Palette.Pink];
            return parent.Group("Confetti").Add(flight);
        }

        /// <summary>A picture at the size it was drawn.</summary>
        public Image Picture(Picture picture) =>
            parent.Group(picture.Name).Add(new Image { Picture = picture }).Sized(picture.Size * DesignScale.At(parent));

        /// <summary>A term's words, following the language. They wrap and shrink to fit the label's rectangle.</summary>
        public Label Words(string term, float fontSize) =>
            parent.Group(term).Add(new Label { Term = term, FontSize = fontSize }).Sized(fontSize * 12, fontSize * 1.5f);

        /// <summary>Digits or signs that are the same in every language.</summary>
        public Label Text(string text, float fontSize) =>
            parent.Group(text).Add(new Label { Text = text, FontSize = fontSize })
                .Sized(fontSize * Math.Max(text.Length, 6), fontSize * 1.5f);

        /// <summary>An outlined box with round corners.</summary>
        public Plate Card(Color color) => parent.Group("Card").Add(new Plate
        {
            Color = color,
            Radius = 32 * DesignScale.At(parent),
            OutlineColor = Palette.Ink,
            OutlineWidth = OutlineWidth * DesignScale.At(parent),
        });

        /// <summary>A flat box without an outline.</summary>
        public Plate Patch(Color color) => parent.Group("Patch").Add(new Plate { Color = color });

        /// <summary>A line of ink through points measured from the parent's middle.</summary>
        public Line Stroke(params Vector2[] points) =>
            parent.Group("Stroke")
                .Add(new Line { Points = points, Color = Palette.Ink, Thickness = OutlineWidth * DesignScale.At(parent) });

        /// <summary>A chunky key that sinks when pressed and clicks. Size it, then give it an icon or a caption.</summary>
        public Button Button(Color color)
        {
            var node = parent.Group("Button").Sized(new Vector2(112, 124) * DesignScale.At(parent));
            var button = node.With(new TouchArea()).With(new AudioNS.ButtonClickSound()).Add<Button>();
            ButtonLook.Dress(button, color);
            return button;
        }

        /// <summary>A canvas that covers the screen and measures in design pixels.</summary>
        public Canvas ScreenCanvas(string name, SortingLayer layer = SortingLayer.UI, int order = 0) =>
            parent.Group(name).Add(new Canvas { Layer = layer, Order = order });
    }

    extension(Button button)
    {
        /// <summary>The top of a key, which carries whatever is drawn on it.</summary>
        public Plate Face => button.Node.Get<ButtonLook>()!.Face;

        public Button WithIcon(Picture icon)
        {
            var face = button.Face.Node.Size;
            button.Face.Picture(icon).Height(0.7f * Math.Min(face.X, face.Y));
            return button.Named(icon.Name);
        }

        /// <summary>A caption from a term, with an icon on its left if one is given.</summary>
        public Button WithWords(string term, Picture? icon = null)
        {
            var height = button.Face.Node.Size.Y;
            var margin = 0.18f * height;
            if (icon != null)
                button.Face.Picture(icon).Height(0.62f * height).Anchored(0, 0.5f).At(0.58f * height, 0);
            button.Face.Words(term, 0.42f * height).Filling(icon == null ? margin : height, margin / 2, margin, margin / 2);
            return button.Named(term);
        }

        public Button WithText(string text)
        {
            button.Face.Text(text, 0.56f * button.Face.Node.Size.Y).Filling();
            return button.Named(text);
        }
    }

    extension<T>(T visual) where T : Visual
    {
        public T Tinted(Color color)
        {
            visual.Color = color;
            return visual;
        }

        /// <summary>Stops fingers, so that what is behind it cannot be touched.</summary>
        public T Solid()
        {
            visual.CatchesTouches = true;
            return visual;
        }
    }

    /// <param name="radius">None: as round as it can be, a pill or a disc.</param>
    public static Plate Rounded(this Plate plate, float radius = float.MaxValue)
    {
        plate.Radius = radius;
        return plate;
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>Light words with a dark edge, readable on any picture.</summary>
    public static Label Outlined(this Label label, Color? color = null)
    {
        (label.Color, label.OutlineColor, label.OutlineWidth) = (color ?? Palette.White, Palette.Ink, label.FontSize * 0.1f);
        return label;
    }
}
