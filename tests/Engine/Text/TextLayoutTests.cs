/*
 * Checks how TextLayout breaks text into lines, shrinks it to its room and reads its tags. The
 * tests build a layout straight from a text, a style and a room, then look at its lines, size and
 * characters; nothing is painted. Fixed switches shrinking off, so that a width or a distance can
 * be compared at font size 50. Sizes of 0 in the room set no limit, which WidthOf uses to measure
 * a text on one line.
 */
namespace Quovanel.Tests.Engine;

public sealed class TextLayoutTests : IDisposable
{
    static readonly TextStyle Fixed = new(50) { ShrinkToFit = false };

    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// At the same width, centred text is split into lines of similar length while left-aligned
    /// text fills the first. "\r\n" is one line break, so the row with it has one empty line. A
    /// hyphen allows a break after it. Tags that are unknown or malformed stay as text, while the
    /// bold tag around the 3 disappears.
    /// </summary>
    [Theory]
    [InlineData("The pig is hungry. Feed him!", 550, TextAlign.Center, "The pig is hungry.|Feed him!")]
    [InlineData("How many ducks are in the pond?", 750, TextAlign.Center, "How many ducks|are in the pond?")]
    [InlineData("How many ducks are in the pond?", 750, TextAlign.Left, "How many ducks are in the|pond?")]
    [InlineData("One\r\n\ntwo", 750, TextAlign.Center, "One||two")]
    [InlineData("A merry-go-round", 350, TextAlign.Left, "A merry-go-|round")]
    [InlineData("<b>3</b> < 5 <i> <size=x> <color=#f00f>", 2000, TextAlign.Left, "3 < 5 <i> <size=x> <color=#f00f>")]
    public void Lines_end_where_a_reader_expects(string text, float width, TextAlign align, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout(text, Fixed with { Align = align }, new(width, 0)).Lines));

    // The widths of these characters depend on the machine's fonts, so every width is tried.
    [Theory]
    [InlineData("小猪饿了，快找「苹果」给它吃！好吗？", "", "，」！？", "「")]
    [InlineData("ちょっと待って、ケーキは（全部で）何個？", "", "ょっー、）？", "（")]
    [InlineData("연못에서 헤엄치는 오리는 몇 마리?", " ", "?", "")]
    public void East_Asian_lines_wrap_by_their_rules(string text, string joint, string neverFirst, string neverLast)
    {
        for (var width = 210; width < 420; width += 10)
        {
            foreach (var align in new[] { TextAlign.Left, TextAlign.Center })
            {
                var layout = new TextLayout(text, Fixed with { Align = align }, new(width, 0));
                Assert.False(layout.IsClipped);
                // The half unit allows for rounding.
                Assert.InRange(layout.Size.X, 1, width + 0.5f);
                // Joined again, the lines must give back the whole text. Korean breaks at spaces,
                // which vanish from the line ends, so the joint puts them back; Chinese and
                // Japanese break between characters and lose nothing.
                Assert.Equal(text, string.Join(joint, layout.Lines));
                // Closing marks and small kana must not begin a line, nor opening brackets end
                // one.
                Assert.DoesNotContain(layout.Lines, line => neverFirst.Contains(line[0]) || neverLast.Contains(line[^1]));
            }
        }
    }

    /// <summary>
    /// A single long word cannot be wrapped, so at width 400 it shrinks although there is height to
    /// spare. At width 100 even the smallest size allowed is too wide, and the layout has to say
    /// that it is clipped.
    /// </summary>
    [Theory]
    [InlineData("Short", 400, 100, false, false)]
    [InlineData("Достопримечательность", 400, 300, true, false)]
    [InlineData("Far too many words for so small a room as this", 400, 100, true, false)]
    [InlineData("Far too many words for so small a room as this", 200, 40, true, true)]
    [InlineData("Достопримечательность", 100, 900, true, true)]
    public void A_text_shrinks_to_fit_and_says_when_it_cannot(
        string text, float width, float height, bool shrinks, bool isClipped)
    {
        var layout = new TextLayout(text, new TextStyle(50), new(width, height));
        // The layout begins at the top left with y pointing up, so the room reaches from 0 down to
        // -height.
        var room = new Box(new(0, -height), new(width, 0)).Grown(0.5f);

        Assert.Equal((shrinks, isClipped), (layout.FontSize < 50, layout.IsClipped));
        // Spaces are left out and may lie beyond the room; letters may do so when the text is
        // clipped.
        var letters = layout.Characters.Where(laid => laid.Character != ' ');
        Assert.True(isClipped || letters.All(laid => room.Contains(laid.Box.Min) && room.Contains(laid.Box.Max)));
    }

    /// <summary>
    /// A plain number is a font size, 25 of 50 being half. A signed one is added, so -10 gives 40,
    /// or 0.8. An unclosed tag holds to the end, and closing tags too many are ignored.
    /// </summary>
    [Theory]
    [InlineData("<size=25>Word</size>", 0.5f)]
    [InlineData("<size=150%>Word", 1.5f)]
    [InlineData("<size=-10>Word", 0.8f)]
    [InlineData("<size=10></size></size>Word", 1)]
    public void The_size_tag_scales_the_letters(string text, float scale) =>
        Assert.Equal(WidthOf("Word", Fixed) * scale, WidthOf(text, Fixed), 0.01f);

    [Fact]
    public void The_bold_tag_changes_the_font_until_it_is_closed()
    {
        var plain = Fixed with { Bold = false };
        Assert.True(WidthOf("Word", Fixed) > WidthOf("Word", plain));
        // The second word must be as wide as plain text, so the sum fails if bold runs on past its
        // closing tag.
        Assert.Equal(WidthOf("Word", Fixed) + WidthOf("Word", plain), WidthOf("<b>Word</b>Word", plain), 0.01f);
    }

    [Theory]
    [InlineData("A\nB", 58)]
    [InlineData("字\n字", 63)]
    public void Tight_spacing_stops_short_of_crowding_square_characters(string text, float distance)
    {
        var characters = new TextLayout(text, Fixed with { LineSpacing = -20 }, default).Characters;
        Assert.Equal(distance, characters[0].Box.Min.Y - characters[1].Box.Min.Y, 0.01f);
    }

    [Fact]
    public void Odd_texts_and_rooms_are_laid_out_without_losing_a_character()
    {
        // Includes a zero-width space, an emoji made of two chars, half of such a pair on its own,
        // and size tags that may stay open or close nothing.
        string[] pieces = ["a", "word", " ", "  ", "\n", "。", "「", "字", "-", "\u200b", "😀", "\ud800", "<size=400>", "</size>"];
        // The fixed seed gives the same sequence in each run, so a failing text can be found
        // again.
        var random = new Random(1);
        for (var round = 0; round < 500; round++)
        {
            var text = string.Concat(random.GetItems(pieces, random.Next(12)));
            var layout = new TextLayout(text, new TextStyle(50), new(random.Next(200), random.Next(200)));
            var shown = text.Replace("<size=400>", "").Replace("</size>", "").Replace("\n", "");
            // Counts whole code points: the emoji is one and a lone half is one too. Spaces at a
            // line's end still count, whereas tags and line breaks are not characters of the
            // layout.
            Assert.Equal(shown.EnumerateRunes().Count(), layout.Characters.Count);
            // A room of no width or height is among those drawn, and must not lead to a division
            // that leaves a box without a finite place.
            Assert.All(layout.Characters, laid => Assert.True(float.IsFinite(laid.Box.Center.Length())));
        }
    }

    [Fact]
    public void A_character_without_a_font_is_reported()
    {
        Fonts.IgnoreSystemFonts = true;
        Assert.True(new TextLayout("字", Fixed, default).HasMissingGlyphs);
        // Latin and Cyrillic are there without the system's fonts, and the line break must not be
        // taken for a missing character.
        Assert.False(new TextLayout("Ёж\nand hog", Fixed, default).HasMissingGlyphs);
    }

    static float WidthOf(string text, TextStyle style) => new TextLayout(text, style, default).Size.X;
}
