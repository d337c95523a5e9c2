using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>
/// Small things born anywhere in the node's rectangle, which fly in its own space and units. Each takes its own value from
/// every (Min, Max) pair.
/// </summary>
public sealed class Particles : Visual
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly List<Particle> flying = [];
    float emittingFor;
    float owed;

    /// <summary>How many are thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How many follow each second.</summary>
    public float Rate { get; set; }

    /// <summary>For how many seconds they follow; unless set, until it is stopped.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; set; } = (1, 1);

    public (float Min, float Max) Speed { get; set; } = (1, 1);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The degrees of the whole fan around <see cref="Direction"/>.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>Downwards, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Air resistance: nothing falls faster than <see cref="Gravity"/> divided by this.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second. Whatever spins also starts at any angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The width.</summary>
    public (float Min, float Max) Size { get; set; } = (0.2f, 0.2f);

    /// <summary>The size at the end of a life, as a multiple of that at its start.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The last share of a life, over which it fades out.</summary>
    public float Fade { get; set; } = 0.3f;

    /// <summary>
    /// Each takes one; with none, the visual's own colour. Of a picture they colour the parts that can be recoloured.
    /// </summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    public ParticleShape Shape { get; set; }

    /// <summary>Drawn in place of the shape.</summary>
    public Picture? Picture { get; set; }

    public bool IsRealTime { get; set; }

    /// <summary>How fast time runs for the whole effect.</summary>
    public float Pace { get; set; } = 1;

    public bool PlaysOnEnable { get; set; }

    public bool IsEmitting => emittingFor > 0;

    /// <summary>Emitting, or some are still in the air.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count => flying.Count;

    /// <summary>Throws the burst and starts emitting; those in the air fly on.</summary>
    public void Play()
    {
        emittingFor = Rate > 0 ? Duration : 0;
        for (var i = 0; i < Burst; i++)
            Emit();
        Repaint();
    }

    /// <summary>Stops emitting; those in the air fly on.</summary>
    public void Stop() => emittingFor = owed = 0;

    /// <summary>Stops, and takes away those in the air.</summary>
    public void Clear()
    {
        Stop();
        flying.Clear();
        Repaint();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected override void OnAnimate()
    {
        var delta = Pace * (IsRealTime ? Clock.RealDelta : Clock.Delta);
        if (!IsPlaying || delta <= 0)
            return;
        var emitting = Math.Min(emittingFor, delta);
        emittingFor -= emitting;
        for (owed += Rate * emitting; owed >= 1; owed--)
            Emit();
        if (Count > 0)
            Repaint();

        var speedKept = MathF.Exp(-Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(flying))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * delta)) * speedKept;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }

        flying.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    // A streak is four times as long as it is wide, a slip of confetti six tenths as tall, and a picture as tall as its
    // drawing; all may turn.
    protected internal override SKRect Reach
    {
        get
        {
            var reach = SKRect.Empty;
            foreach (ref var particle in CollectionsMarshal.AsSpan(flying))
            {
                var around = ReachOf(particle);
                if (reach.IsEmpty)
                    reach = around;
                else
                    reach.Union(around);
            }

            return reach;
        }
    }

    protected internal override bool PiecesInto(List<SKRect> reaches)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(flying))
            reaches.Add(ReachOf(particle));
        return true;
    }

    SKRect ReachOf(in Particle particle)
    {
        var radius = RadiusOf(particle);
        return new SKRect(particle.Position.X - radius, -particle.Position.Y - radius, particle.Position.X + radius,
            -particle.Position.Y + radius);
    }

    float RadiusOf(in Particle particle)
    {
        var shape = particle.Picture is { Size: var size } ? float.Hypot(0.5f, size.Y / size.X / 2) : Shape switch
        {
            ParticleShape.Confetti => 0.6f,
            ParticleShape.Streak => 2.1f,
            _ => 0.5f,
        };
        return particle.Size * Math.Max(EndScale, 1) * shape;
    }

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        var space = canvas.TotalMatrix;
        var widestPixels = Size.Max * Math.Max(EndScale, 1) * float.Hypot(space.ScaleX, space.SkewY);

        // Where a box of the screen is painted again, those that lie wholly outside it are passed over.
        var clip = (SKRect)canvas.DeviceClipBounds;
        var spread = new Vector2(Math.Abs(space.ScaleX) + Math.Abs(space.SkewX), Math.Abs(space.SkewY) + Math.Abs(space.ScaleY));
        var isFlat = space is { Persp0: 0, Persp1: 0, Persp2: 1 };
        foreach (ref var particle in CollectionsMarshal.AsSpan(flying))
        {
            var (x, y) = (particle.Position.X, -particle.Position.Y);
            var middle = new Vector2(space.ScaleX * x + space.SkewX * y + space.TransX,
                space.SkewY * x + space.ScaleY * y + space.TransY);
            var half = RadiusOf(particle) * spread + new Vector2(2);
            if (isFlat && (middle.X + half.X < clip.Left || middle.X - half.X > clip.Right || middle.Y + half.Y < clip.Top
                || middle.Y - half.Y > clip.Bottom))
                continue;
            var life = particle.Age / particle.Lifetime;
            var alpha = opacity * (Fade > 0 ? Math.Min((1 - life) / Fade, 1) : 1);
            canvas.SetMatrix(space);
            canvas.Translate(particle.Position.X, -particle.Position.Y);
            canvas.RotateDegrees(-(Shape == ParticleShape.Streak ? particle.Velocity.Heading : particle.Angle));
            canvas.Scale(particle.Size * float.Lerp(1, EndScale, life));
            if (particle.Picture is { } picture)
                PaintPicture(canvas, picture, widestPixels, alpha);
            else
                PaintShape(canvas, particle, Brush.Fill(particle.Color, alpha));
        }
    }

    static float Roll((float Min, float Max) range) => Dice.Range(range.Min, range.Max);

    // All share one bitmap, whose width is a power of two so that a growing node does not ask for a new one each frame.
    static void PaintPicture(SKCanvas canvas, Picture picture, float widestPixels, float alpha)
    {
        var shape = picture.Size.Y / picture.Size.X;
        var width = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(widestPixels, 4, 512));
        var size = new SKSizeI(width, (int)MathF.Ceiling(width * shape));
        if (Bitmaps.Of(new Imprint(picture, size)) is { } bitmap)
            canvas.DrawImage(bitmap.Image, SKRect.Create(-0.5f, -shape / 2, 1, shape), Smooth, Brush.Fill(Color.White, alpha));
    }

    void PaintShape(SKCanvas canvas, in Particle particle, SKPaint paint)
    {
        switch (Shape)
        {
            case ParticleShape.Confetti:
                var height = 0.6f * Math.Max(Math.Abs(float.CosPi(particle.Angle / 110)), 0.15f);
                canvas.DrawRect(-0.5f, -height / 2, 1, height, paint);
                break;
            case ParticleShape.Streak: canvas.DrawRoundRect(-2, -0.5f, 4, 1, 0.5f, 0.5f, paint); break;
            default: canvas.DrawCircle(0, 0, 0.5f, paint); break;
        }
    }

    void Emit()
    {
        var color = Colors.Count > 0 ? Dice.Pick(Colors) : Color;
        flying.Add(new Particle
        {
            Position = Node.Rect.PointAt(Dice.Value, Dice.Value),
            Velocity = new Vector2(Roll(Speed), 0).Rotated(Direction + Spread * (Dice.Value - 0.5f)),
            Angle = Spin == default ? 0 : Dice.Range(0f, 360),
            Spin = Roll(Spin),
            Size = Roll(Size),
            Lifetime = Roll(Lifetime),
            Color = color,
            Picture = Colors.Count > 0 ? Picture?.Coloured(color) : Picture,
        });
    }
}
