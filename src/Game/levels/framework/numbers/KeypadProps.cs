namespace Morlo.NoggleNS;

/// <summary>What the pictures above a keypad have in common.</summary>
public static class KeypadProps
{
    extension(IPlaced parent)
    {
        /// <summary>A number, or a piece of the working, on a pill.</summary>
        public Plate NumberTag(string text, float height = 0.7f, Color? color = null)
        {
            var tag = parent.Card(color ?? Palette.Yellow).Rounded().Sized(height * (0.7f + 0.3f * text.Length), height);
            tag.Text(text, 0.62f * height).Filling();
            return tag;
        }
    }

    extension<T>(T thing) where T : IPlaced
    {
        /// <summary>Springs up at the right mark, to show how the answer comes about.</summary>
        public T ShownWhenRight()
        {
            thing.Node.GetAbove<Stage>()!.WhenRight(() => thing.Show());
            return thing.PopsIn();
        }
    }

    extension(NQ_LevelItem item)
    {
        /// <summary>Answers a tap with a wiggle and a sound, and nothing else.</summary>
        public NQ_LevelItem Ticklish(SoundClip sound) => item.WhenTapped(_ =>
        {
            sound.Play();
            item.Punch(0.08f);
        });

        /// <summary>Can be dragged, but never out of reach behind the keypad.</summary>
        public NQ_LevelItem DraggableAboveKeypad() => item.Draggable().WithInput(input =>
        {
            const float floor = NumberTrays.KeypadHeight + 0.5f;
            input.m_viewBoundsRectTransform =
                item.Node.GetAbove<Stage>()!.Zone(Stage.Width - 0.8f, Stage.Height - floor - 0.4f).StandingAt(0, floor);
        });
    }
}
