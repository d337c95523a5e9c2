using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>
/// A text drawn in its node's rectangle. It shows whichever of <see cref="Text"/>, <see cref="Term"/> and
/// <see cref="TextSource"/> was set last.
/// </summary>
public sealed class Label : Visual
{
    static readonly Color Ink = Color.Hex(0x3d2c29);

    string text = "";
    string? term;
    Func<string>? source;

    // The language in which the source last gave the text.
    string? sourceLanguage;
    TextStyle style = new(FontSize: 48);
    Laid laid, measured;

    public Label() => Color = Ink;

    /// <summary>May hold bold, size and colour tags.</summary>
    public string Text
    {
        get
        {
            if (source != null && sourceLanguage != Localization.Language)
                (text, sourceLanguage) = (source(), Localization.Language);
            return term == null ? text : Localization.Get(term);
        }
        set => Show(value, null, null);
    }

    /// <summary>The term whose words are shown, always in the current language.</summary>
    public string? Term { get => term; set => Show("", value, null); }

    /// <summary>Asked for the text when it is first needed, and again after each change of language.</summary>
    public Func<string>? TextSource { get => source; set => Show("", null, value); }

    /// <summary>In the node's units.</summary>
    public float FontSize { get => style.FontSize; set => Change(ref style, style with { FontSize = value }); }

    public TextAlign Align { get => style.Align; set => Change(ref style, style with { Align = value }); }

    public VerticalAlign VerticalAlign
    {
        get => style.VerticalAlign;
        set => Change(ref style, style with { VerticalAlign = value });
    }

    public bool Wrap { get => style.Wrap; set => Change(ref style, style with { Wrap = value }); }

    public bool ShrinkToFit { get => style.ShrinkToFit; set => Change(ref style, style with { ShrinkToFit = value }); }

    /// <inheritdoc cref="TextStyle.LineSpacing"/>
    public float LineSpacing { get => style.LineSpacing; set => Change(ref style, style with { LineSpacing = value }); }

    /// <inheritdoc cref="TextStyle.Language"/>
    public string? Language { get => style.Language; set => Change(ref style, style with { Language = value }); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Ink;

    /// <summary>How far the outline reaches beyond the letters, in the node's units; 0 for none.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    /// <summary>The text as it stands now; laid out again only when the words, the style or the rectangle have changed.</summary>
    public TextLayout Layout => LayOut(ref laid, style, Node.Size);

    /// <inheritdoc cref="TextLayout.IsClipped"/>
    public bool IsClipped => Layout.IsClipped;

    /// <summary>Every character but tags and line ends, in the node's local space. Each call makes a new list.</summary>
    public IReadOnlyList<LaidCharacter> Characters =>
        [.. Layout.Characters.Select(character => character.Moved(Node.Rect.PointAt(0, 1)))];

    /// <summary>The size of a rectangle, no wider than given, in which the text needs no shrinking.</summary>
    public Vector2 PreferredSize(float maxWidth = float.PositiveInfinity) =>
        LayOut(ref measured, style with { ShrinkToFit = false }, new Vector2(maxWidth, float.PositiveInfinity)).Size;

    protected internal override SKRect Reach
    {
        get
        {
            if (FontSize <= 0)
                return SKRect.Empty;
            var reach = Layout.Reach;
            reach.Offset(Frame.Left, Frame.Top);
            reach.Inflate(OutlineWidth, OutlineWidth);
            return reach;
        }
    }

    // Filled letters are copied from masks; outlined ones are traced.
    protected internal override bool IsCutCleanly => OutlineWidth <= 0;

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        if (FontSize > 0)
            Layout.Draw(canvas, Frame.Left, Frame.Top, Color.ToSkia(opacity), OutlineColor.ToSkia(), OutlineWidth);
    }

    void Show(string newText, string? newTerm, Func<string>? newSource)
    {
        if (newSource == null && (text, term, source) == (newText, newTerm, null))
            return;
        (text, term, source, sourceLanguage) = (newText, newTerm, newSource, null);
        Repaint();
    }

    TextLayout LayOut(ref Laid last, TextStyle wanted, Vector2 room)
    {
        var words = Text;
        wanted = wanted with { Language = wanted.Language ?? Localization.Language };
        if (last.Text != words || last.Style != wanted || last.Room != room)
            last = new Laid(words, wanted, room, new TextLayout(words, wanted, room));
        return last.Layout;
    }

    readonly record struct Laid(string Text, TextStyle Style, Vector2 Room, TextLayout Layout);
}
