namespace Morlo.NoggleNS;

/// <summary>The verbs that furnish a stage, beside those of <see cref="Pieces"/> and <see cref="Placing"/>.</summary>
public static class Props
{
    /// <summary>Design pixels across which even a small item catches a finger.</summary>
    const float k_leastTarget = 110;

    extension(IPlaced parent)
    {
        /// <summary>A picture that the level hears of when it is tapped.</summary>
        public NQ_LevelItem Item(Picture picture) => parent.Picture(picture).AsItem();

        /// <summary>The same, as an item of the level's own class.</summary>
        public T Item<T>(Picture picture, T item) where T : NQ_LevelItem => parent.Picture(picture).AsItem(item);

        /// <summary>Something that looks useful: it can be carried about, and it wiggles when it is tapped.</summary>
        public NQ_LevelItem RedHerring(Picture picture, SoundClip? sound = null) =>
            parent.Item(picture).Draggable().Ticklish(sound);

        /// <summary>A place to send things to.</summary>
        public Node Point(float x, float y) => parent.Group("Point").At(x, y);

        /// <summary>An unseen rectangle: to drop things on, or to make touchable.</summary>
        public Node Zone(float width, float height) => parent.Group("Zone").Sized(width, height);

        /// <summary>A red ring that points something out.</summary>
        public Plate Ring(float diameter)
        {
            var ring = parent.Card(Color.Clear).Named("Ring").Rounded().Sized(diameter, diameter);
            (ring.OutlineColor, ring.OutlineWidth) = (Palette.Red, 1.5f * ring.OutlineWidth);
            return ring;
        }

        /// <summary>A spot that is ringed when it is found.</summary>
        public HiddenPoint Spot(float diameter)
        {
            var zone = parent.Zone(diameter, diameter).Named("Spot");
            return zone.AsItem(new HiddenPoint { m_cicleRenderer = zone.Ring(diameter) });
        }

        /// <summary>Words in a speech bubble whose tail points down to the left, or to the right if mirrored.</summary>
        public Node Speech(string term, float width = 3.3f, bool mirrored = false)
        {
            var group = parent.Group("Speech");
            var bubble = group.Picture(Cast.SpeechBubble).Width(width);
            if (mirrored)
                bubble.Flipped();
            var size = bubble.Node.Size;
            group.Words(term, Math.Max(0.14f * width, 0.4f)).Sized(size * new Vector2(0.82f, 0.58f)).At(0, 0.1f * size.Y);
            return group.Sized(size);
        }

        /// <summary>A number, or a piece of the working, on a pill.</summary>
        public Plate NumberTag(string text, float height = 0.7f, Color? color = null)
        {
            var tag = parent.Card(color ?? Palette.Yellow).Rounded().Sized(height * (0.7f + 0.3f * text.Length), height);
            tag.Text(text, 0.62f * height).Filling();
            return tag;
        }

        /// <summary>Changes the drawing on the node to another of its looks.</summary>
        public void SetLook(string look) => parent.Node.Get<Image>()!.SetLook(look);

        /// <summary>Makes anything with a rectangle an item that can be tapped.</summary>
        public NQ_LevelItem AsItem() => parent.AsItem(new NQ_LevelItem());

        /// <param name="keepsHome">Whether the item takes its place at the level's start as its home.</param>
        public T AsItem<T>(T item, bool keepsHome = true) where T : NQ_LevelItem
        {
            item.m_saveTransformOnGameStart = keepsHome;
            return parent.Node.Add(item).Tappable();
        }
    }

    extension<T>(T item) where T : NQ_LevelItem
    {
        /// <summary>Items are made tappable already, except the HUD's.</summary>
        public T Tappable() => item.Node.Get<NQ_LevelItemInput>() == null ? item.Touchable().With(new NQ_LevelItemInput()) : item;

        public T Untappable() => item.WithInput(input => input.SetClickable(false));

        /// <param name="anywhere">Lets it go to the very edges of the screen, for levels about leaving it.</param>
        public T Draggable(bool anywhere = false) => item.DraggableWithin(anywhere ? null : item.Node.GetAbove<Stage>()?.Reach);

        /// <summary>Can be dragged for as long as a little of it stays inside a zone.</summary>
        public T DraggableWithin(Node? zone) => item.WithInput(input =>
        {
            input.SetDragable(true);
            input.m_viewBoundsRectTransform = zone;
        });

        public T Pinchable(float least = 0.5f, float most = 2) => item.WithInput(input =>
        {
            input.SetScalable(true);
            (input.m_minScale, input.m_maxScale) = (least, most);
        });

        public T LongPressable(float seconds) => item.WithInput(input => input.SetLongPressTime(seconds));

        public T Tagged(params string[] tags)
        {
            item.m_tags.AddRange(tags);
            return item;
        }

        public T WithInput(Action<NQ_LevelItemInput> configure)
        {
            configure(item.Tappable().m_input!);
            return item;
        }
    }

    extension<T>(T thing) where T : IPlaced
    {
        /// <summary>Lets fingers land on its rectangle, for gestures and detectors that are bound to it.</summary>
        public T Touchable() => thing.With(new TouchArea { LeastSize = k_leastTarget * DesignScale.At(thing) });

        /// <summary>Hidden for now; it springs up when it is shown.</summary>
        public T PopsIn() => thing.Hidden().With(new PopIn());

        /// <summary>Floats up and down for ever. For scenery and for the children of items, which keep their own place.</summary>
        public T Bobbing(float height = 0.12f, float seconds = 2) =>
            thing.Looping(new Clip(seconds, loops: true).Move(thing.Node, (0, 0, 0), (seconds / 2, 0, height), (seconds, 0, 0)));

        public T Swaying(float degrees = 4, float seconds = 2.4f) =>
            thing.Looping(new Clip(seconds, loops: true)
                .Turn(thing.Node, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)));

        public T Looping(Clip clip) => thing.With(new Animator().State("Idle", clip));
    }
}
