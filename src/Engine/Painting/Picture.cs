using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quovanel.Engine;

/// <summary>
/// An SVG drawing in one of its looks. An element with <c>data-look="happy cheer"</c> is drawn only in those looks, and the
/// first look that a file names is its default. Parts painted <c>currentColor</c> can be recoloured.
/// </summary>
[Lasting]
public sealed class Picture
{
    const string LookAttribute = "data-look";

    /// <summary>Parsed files kept for their other looks and colours, which a scene tends to ask for together.</summary>
    const int FilesKept = 64;

    static readonly ConcurrentDictionary<Identity, Picture> Known = [];
    static readonly ConcurrentDictionary<(Assembly, string), XElement> Files = [];

    // One at a time and behind everything else, so that what a frame needs now is read first.
    static readonly ConcurrentQueue<Picture> Ahead = [];
    static int isReadingAhead;

    readonly Identity identity;
    readonly Lazy<Vector2> size;
    readonly Lazy<SKPicture> drawing;

    Picture(Identity identity)
    {
        this.identity = identity;
        size = new(() => ViewBoxOf(Compose()).Size);
        drawing = new(Record);
    }

    /// <summary>In the units of its view box.</summary>
    public Vector2 Size => size.Value;

    public string Name => Path.GetFileNameWithoutExtension(identity.Path);

    /// <summary>Whether the file has been read and drawn; until then the first drawing takes a while.</summary>
    public bool IsReady => drawing.IsValueCreated;

    /// <summary>The look that was chosen; none for the default.</summary>
    public string? Look => identity.Look;

    /// <summary>The same drawing in another look, or in several at once with spaces between.</summary>
    public Picture this[string look] => Of(identity with { Look = look });

    /// <summary>The file is read only when the picture is measured or drawn.</summary>
    public static Picture Load(Assembly assembly, string path) => Of(new Identity(assembly, path, null, null));

    public Picture Coloured(Color color) => Of(identity with { Color = color });

    /// <summary>Reads the file now, so that the first drawing does not have to.</summary>
    public void Preload() => _ = drawing.Value;

    /// <summary>Reads the file on another thread, for a look that is likely to be shown before long.</summary>
    public void ReadAhead()
    {
        if (!IsReady)
            Ahead.Enqueue(this);
    }

    /// <summary>Starts on the pictures to read ahead, once a frame has had all that it shows.</summary>
    internal static void ReadAheadInBackground()
    {
        if (!Ahead.IsEmpty && Interlocked.CompareExchange(ref isReadingAhead, 1, 0) == 0)
            new Thread(ReadAheadInTurn) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>Reads the file, if it can be read: a fault is kept, to be thrown and logged where it is drawn.</summary>
    internal void TryPreload()
    {
        try
        {
            Preload();
        }
        catch (Exception)
        {
            // Thrown again by the drawing.
        }
    }

    /// <summary>Draws the outlines stretched to a rectangle.</summary>
    public void Draw(SKCanvas canvas, SKRect frame, SKPaint? paint = null)
    {
        var fit = SKMatrix.CreateScaleTranslation(frame.Width / Size.X, frame.Height / Size.Y, frame.Left, frame.Top);
        canvas.DrawPicture(drawing.Value, in fit, paint);
    }

    public override string ToString() => Look == null ? Name : $"{Name}[{Look}]";

    static void ReadAheadInTurn()
    {
        do
        {
            while (Ahead.TryDequeue(out var picture))
                picture.TryPreload();
            Volatile.Write(ref isReadingAhead, 0);
        }
        while (!Ahead.IsEmpty && Interlocked.CompareExchange(ref isReadingAhead, 1, 0) == 0);
    }

    static Picture Of(Identity identity) => Known.GetOrAdd(identity, static identity => new Picture(identity));

    static string[] Words(string text) => text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    static Box ViewBoxOf(XElement svg)
    {
        var numbers =
            Array.ConvertAll(Words(svg.Attribute("viewBox")!.Value), word => float.Parse(word, CultureInfo.InvariantCulture));
        return new Box(new Vector2(numbers[0], numbers[1]), new Vector2(numbers[0] + numbers[2], numbers[1] + numbers[3]));
    }

    XElement Compose()
    {
        if (Files.Count > FilesKept)
            Files.Clear();
        var file = Files.GetOrAdd(
            (identity.Assembly, identity.Path), static file => XElement.Parse(Resources.ReadText(file.Item1, file.Item2)));
        XElement svg;
        lock (file)
            svg = new XElement(file);
        var marks = svg.Descendants().Attributes(LookAttribute).ToList();
        var offered = marks.SelectMany(mark => Words(mark.Value)).ToList();
        var chosen = Look == null ? [.. offered.Take(1)] : Words(Look);
        if (chosen.Except(offered).FirstOrDefault() is { } unknown)
            throw new ArgumentException(
                $"{identity.Path} has no look \"{unknown}\", only: {string.Join(' ', offered.Distinct())}");
        marks.Where(mark => !Words(mark.Value).Intersect(chosen).Any()).Select(mark => mark.Parent).Remove();
        return svg;
    }

    SKPicture Record()
    {
        var svg = Compose();
        svg.SetAttributeValue("width", Size.X);
        svg.SetAttributeValue("height", Size.Y);
        var ownColor = identity.Color is { } color ? $"#{(uint)color.ToSkia() & 0xffffff:x6}" : svg.Attribute("color")?.Value;
        if (ownColor != null)
            svg.SetAttributeValue("color", ownColor);

        // Recorded a second time so that the parsed document, which is many times larger, can go.
        using var loader = new SKSvg();
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)).DrawPicture(loader.FromSvg(svg.ToString()));
        return recorder.EndRecording();
    }

    readonly record struct Identity(Assembly Assembly, string Path, string? Look, Color? Color);
}
