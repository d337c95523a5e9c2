namespace Quovanel.Engine;

/// <summary>Everything that decides where a text's characters stand.</summary>
/// <param name="FontSize">In the units of the room that the text is laid out in.</param>
public readonly record struct TextStyle(float FontSize)
{
    public bool Bold { get; init; } = true;

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    public bool Wrap { get; init; } = true;

    public bool ShrinkToFit { get; init; } = true;

    /// <summary>Hundredths of the font size added to the distance between lines.</summary>
    public float LineSpacing { get; init; }

    /// <summary>Chooses among the Chinese, Japanese and Korean forms of a character; null for the game's language.</summary>
    public string? Language { get; init; }
}
