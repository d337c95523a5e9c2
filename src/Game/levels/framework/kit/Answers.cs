namespace Morlo.NoggleNS;

/// <summary>How the picture answers what the player does. All of it is for show: the rules know nothing of it.</summary>
public static class Answers
{
    const float k_frownSeconds = 0.9f;

    extension<T>(T item) where T : NQ_LevelItem
    {
        /// <summary>It comes before the level's own answer to the tap.</summary>
        public T WhenTapped(Action<T> action) => item.WithInput(input => input.m_onTapEvent += _ => action(item));

        public T WhenPickedUp(Action action) => item.WithInput(input => input.m_onLevelItemDragBeginEvent += (_, _) => action());

        public T WhenDropped(Action action) => item.WithInput(input => input.m_onLevelItemDragEndEvent += (_, _) => action());

        /// <summary>A tap makes it sound and swell for a moment: a small thing by much, a large one by little.</summary>
        /// <param name="sound">None for a pop.</param>
        public T Ticklish(SoundClip? sound = null) => item.WhenTapped(_ =>
        {
            (sound ?? Sounds.Pop).Play();
            item.Punch(Math.Clamp(0.25f / item.Node.Bounds.Size.Length(), 0.03f, 0.15f));
        });

        /// <summary>A tap makes it sound and tremble, as something hard or stuck does.</summary>
        public T Rattling(SoundClip sound) => item.WhenTapped(_ =>
        {
            sound.Play();
            item.Shake(0.05f, 0.3f);
        });
    }

    extension<T>(T thing) where T : IPlaced
    {
        /// <param name="action">With true when a finger lands and false when the last one lifts.</param>
        public T WhenHeld(Action<bool> action) => thing.With(new FingerListener(action));

        /// <summary>Acts when two fingers try to turn a thing that is touchable.</summary>
        public T WhenTwisted(Action action) => thing.With(new TwistListener(action));

        /// <summary>Springs up at the right mark, to show how the answer comes about.</summary>
        public T ShownWhenRight()
        {
            thing.Node.GetAbove<Stage>()!.WhenRight(() => thing.Show());
            return thing.PopsIn();
        }

        /// <summary>A face that takes one look for good at the right mark, and another for a moment at each wrong one.</summary>
        public T Reacting(string right = "happy", string? wrong = "surprised")
        {
            var image = thing.Node.Get<Image>()!;
            image.RenderAhead(right);
            if (wrong != null)
                image.Picture?[wrong].ReadAhead();
            Tween? frown = null;
            return thing.With(new MarkListener
            {
                m_onRight = () =>
                {
                    frown?.Kill();
                    image.SetLook(right);
                },
                m_onWrong = wrong == null ? null : () =>
                {
                    frown?.Complete();
                    var (usual, frowning) = (image.Picture, image.Picture = image.Picture![wrong]);

                    // On a timer of its own, since a tween on the item would count as the item moving.
                    frown = image.Node.Scene.Root.Later(k_frownSeconds,
                        () => image.Picture = image.Picture == frowning ? usual : image.Picture);
                },
            });
        }
    }

    extension(Stage stage)
    {
        public void Watch<T>(Func<T> read, Action<T> onChange) => stage.Node.Add(new Watcher<T>(read, onChange));

        /// <summary>Acts each time the condition comes true.</summary>
        public void When(Func<bool> condition, Action action) => stage.Watch(condition, isTrue =>
        {
            if (isTrue)
                action();
        });
    }

    /// <summary>Acts after so many game seconds. Until then the thing counts as tweening.</summary>
    public static Tween Later(this IPlaced thing, float seconds, Action action) => thing.Animate(seconds, _ => { }).Then(action);

    /// <summary>
    /// A speech bubble beside the thing. It takes the last one's place, and goes by itself or at the right mark.
    /// </summary>
    /// <param name="degrees">Turns it, for a phone that is not upright.</param>
    public static void Says(this IPlaced thing, string term, float seconds = 3.5f, float degrees = 0) =>
        Remark.OnStage.Say(thing.WorldBox, term, seconds, degrees);

    /// <summary>The same, under the speaker's face, where a bubble above would hide part of the puzzle.</summary>
    public static void SaysBelow(this IPlaced thing, string term, float seconds = 3.5f)
    {
        var box = thing.WorldBox;
        Remark.OnStage.Say(new Box(box.PointAt(0, 0.45f), box.Max with { Y = Stage.Height }), term, seconds, degrees: 0);
    }

    /// <summary>Acts when a finger tries to drag the thing, whether or not it can be dragged.</summary>
    public static T WhenPulled<T>(this T thing, Action action) where T : IPlaced
    {
        if (thing.Node.Get<TouchArea>() == null)
            thing.Touchable();
        thing.Node.Add(new MorloGestureEvent_Drag { m_dragThreshold = 0.3f }).m_onDragEvent += action;
        return thing;
    }
}
