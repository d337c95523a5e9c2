namespace Quovanel.Engine;

/// <summary>The running tweens and the verbs that start them.</summary>
public static class Tweens
{
    static readonly List<Tween> Running = [];

    extension(IPlaced thing)
    {
        public bool IsTweening()
        {
            foreach (var tween in Running)
                if (tween.IsRunning && tween.Target == thing.Node)
                    return true;
            return false;
        }

        public void KillTweens()
        {
            foreach (var tween in Running)
                if (tween.Target == thing.Node)
                    tween.Kill();
        }

        /// <summary>Any change: <paramref name="apply"/> is given the eased progress from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> apply) => new(thing.Node, seconds, () => apply);

        /// <summary>Moves the pivot to a world point.</summary>
        public Tween MoveTo(Vector2 point, float seconds) =>
            Between(thing.Node, node => node.Position, (node, value) => node.Position = value, point, seconds);

        public Tween MoveTo(IPlaced target, float seconds) => thing.MoveTo(target.Node.Position, seconds);

        public Tween MoveBy(float x, float y, float seconds) => thing.MoveTo(thing.Node.Position + new Vector2(x, y), seconds);

        /// <summary>Moves to a world point at so many units a second.</summary>
        public Tween TravelTo(Vector2 point, float speed) =>
            thing.MoveTo(point, Vector2.Distance(thing.Node.Position, point) / speed);

        /// <summary>Moves to a world point in an arc that rises <paramref name="height"/> above the straight line.</summary>
        public Tween HopTo(Vector2 point, float height, float seconds) => new Tween(thing.Node, seconds, () =>
        {
            var from = thing.Node.Position;
            return t => thing.Node.Position = Vector2.Lerp(from, point, t) + new Vector2(0, 4 * height * t * (1 - t));
        }).Eased(Ease.Linear);

        /// <summary>Moves the anchored position.</summary>
        public Tween SlideTo(Vector2 offset, float seconds) =>
            Between(thing.Node, node => node.AnchoredPosition, (node, value) => node.AnchoredPosition = value, offset, seconds);

        /// <summary>Moves the anchored position along a smooth curve that passes <paramref name="via"/> half way.</summary>
        public Tween SlideVia(Vector2 via, Vector2 offset, float seconds) => new(thing.Node, seconds, () =>
        {
            var from = thing.Node.AnchoredPosition;
            var bulge = via - (from + offset) / 2;
            return t => thing.Node.AnchoredPosition = Vector2.Lerp(from, offset, t) + 4 * t * (1 - t) * bulge;
        });

        public Tween ResizeTo(Vector2 size, float seconds) =>
            Between(thing.Node, node => node.Size, (node, value) => node.Size = value, size, seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Between(thing.Node, node => node.Scale, (node, value) => node.Scale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => thing.ScaleTo(new Vector2(scale), seconds);

        public Tween TurnTo(float degrees, float seconds) =>
            Between(thing.Node, node => node.Angle, (node, value) => node.Angle = value, degrees, seconds);

        public Tween YawTo(float degrees, float seconds) =>
            Between(thing.Node, node => node.Yaw, (node, value) => node.Yaw = value, degrees, seconds);

        public Tween FadeTo(float opacity, float seconds) =>
            Between(thing.Node, node => node.Opacity, (node, value) => node.Opacity = value, opacity, seconds);

        /// <summary>Trembles about wherever it is, dying away. Shakes may overlap and still leave it where it was.</summary>
        public Tween Shake(float distance, float seconds)
        {
            var applied = Vector2.Zero;
            return thing.Animate(seconds, t =>
            {
                var offset = distance * (1 - t) * new Vector2(MathF.Sin(t * seconds * 55), 0.4f * MathF.Sin(t * seconds * 71));
                thing.Node.AnchoredPosition += offset - applied;
                applied = offset;
            }).Eased(Ease.Linear);
        }

        /// <summary>
        /// Jolts its scale about where it stands and ends there. It swings <paramref name="vibrato"/> times in all, each
        /// swing heading back the way it came, turned by up to <paramref name="randomness"/> degrees either way.
        /// </summary>
        /// <param name="strength">The largest change of scale.</param>
        /// <param name="fadeOut">Whether the swings die away, rather than keep their strength to the end.</param>
        public Tween ShakeScale(float strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true)
        {
            var count = Math.Max(vibrato, 1);
            var swings = new Vector2[count + 1];
            var heading = Dice.Range(0f, 360f);
            for (var i = 0; i < count; i++)
            {
                var size = strength * (fadeOut ? 1 - (float)i / count : 1);
                swings[i] = size * new Vector2(MathF.Cos(heading * MathF.PI / 180), MathF.Sin(heading * MathF.PI / 180));
                heading += 180 + Dice.Range(-randomness, randomness);
            }

            var rest = thing.Node.Scale;
            return thing.Animate(seconds, t =>
            {
                var at = t * count;
                var step = Math.Min((int)at, count - 1);
                var from = step == 0 ? Vector2.Zero : swings[step - 1];
                thing.Node.Scale = rest + Vector2.Lerp(from, swings[step], Math.Min(at - step, 1));
                if (t >= 1)
                    thing.Node.Scale = rest;
            }).Eased(Ease.Linear);
        }

        /// <summary>Swells by a share of its size and settles back. Punches may overlap.</summary>
        public Tween Punch(float amount = 0.15f, float seconds = 0.3f)
        {
            var applied = 1f;
            return thing.Animate(seconds, t =>
            {
                var factor = 1 + amount * float.SinPi(t);
                thing.Node.Scale *= factor / applied;
                applied = factor;
            });
        }
    }

    extension(Visual visual)
    {
        public Tween TintTo(Color color, float seconds) => new(visual.Node, seconds, () =>
        {
            var from = visual.Color;
            return t => visual.Color = Color.Lerp(from, color, t);
        });

        public Tween FillTo(float amount, float seconds) =>
            Between(visual.Node, _ => visual.FillAmount, (_, value) => visual.FillAmount = value, amount, seconds);
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Advance()
    {
        Running.RemoveAll(static tween => !tween.IsRunning);
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i].IsRunning)
                Running[i].Advance();
    }

    static Tween Between(Node node, Func<Node, Vector2> get, Action<Node, Vector2> set, Vector2 to, float seconds) =>
        new(node, seconds, () =>
        {
            var from = get(node);
            return t => set(node, Vector2.Lerp(from, to, t));
        });

    static Tween Between(Node node, Func<Node, float> get, Action<Node, float> set, float to, float seconds) =>
        Between(node, _ => new Vector2(get(node)), (_, value) => set(node, value.X), new Vector2(to), seconds);
}
