namespace Quovanel.Engine;

/// <summary>Cuts a text into lines. Widths are in font sizes.</summary>
sealed class LineBreaker
{
    /// <summary>A text must fit a room that was measured from it, whatever the rounding.</summary>
    public const float Slack = 0.002f;

    readonly Glyph[] glyphs;
    readonly float[] offsets;
    readonly float[] emptyTails;
    readonly float?[] breakCosts;

    public LineBreaker(Glyph[] glyphs)
    {
        this.glyphs = glyphs;
        offsets = new float[glyphs.Length + 1];
        emptyTails = [.. glyphs.Select(glyph => glyph.MeasureEmptyTail())];
        breakCosts = new float?[glyphs.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            offsets[i + 1] = offsets[i] + glyphs[i].Advance;
            breakCosts[i] = BreakRules.CostBefore(glyphs, i);
        }
    }

    /// <param name="balance">Evens out the lines of each paragraph, without adding one.</param>
    /// <param name="splitsWord">A word was wider than the room and had to be cut.</param>
    public List<TextLine> Break(float width, bool balance, out bool splitsWord)
    {
        splitsWord = false;
        var lines = new List<TextLine>();
        for (int start = 0, end; start <= glyphs.Length; start = end + 1)
        {
            end = Array.FindIndex(glyphs, start, glyph => glyph.Character.Value == '\n') is >= 0 and var found
                ? found
                : glyphs.Length;
            var paragraph = Fill(start, end, width + Slack, ref splitsWord);
            var canBalance = balance && paragraph.Count > 1 && !splitsWord;
            lines.AddRange((canBalance ? Balance(start, end, width + Slack, paragraph.Count) : null) ?? [.. paragraph]);
        }
        return lines;
    }

    /// <summary>How awkward the lines are to read: uneven widths and breaks within a sentence both cost.</summary>
    public float CostOf(List<TextLine> lines)
    {
        var even = lines.Average(line => line.Width);
        return even == 0 ? 0 : lines.Sum(line => CostOf(line, even));
    }

    float CostOf(TextLine line, float evenWidth) =>
        MathF.Pow(line.Width / evenWidth - 1, 2) + (breakCosts.ElementAtOrDefault(line.End) ?? 0);

    /// <summary>Gives each line as much as it can hold.</summary>
    List<TextLine> Fill(int start, int end, float width, ref bool splitsWord)
    {
        var lines = new List<TextLine>();
        var lastBreak = start;
        for (var i = start + 1; i < end; i++)
        {
            if (breakCosts[i] != null)
                lastBreak = i;
            while (i > start && Line(start, i + 1).Width > width && !glyphs[i].IsSpace)
            {
                splitsWord |= lastBreak <= start;
                var cut = lastBreak > start ? lastBreak : i;
                lines.Add(Line(start, cut));
                start = cut;
            }
        }
        lines.Add(Line(start, end));
        return lines;
    }

    /// <summary>The cheapest way to make so many lines.</summary>
    TextLine[]? Balance(int start, int end, float width, int count)
    {
        int[] stops = [start, .. Enumerable.Range(start + 1, end - start - 1).Where(i => breakCosts[i] != null), end];
        var even = Line(start, end).Width / count;
        var best = new (float Cost, int From)?[count + 1, stops.Length];
        best[0, 0] = (0, 0);
        for (var line = 1; line <= count; line++)
        {
            for (var to = 1; to < stops.Length; to++)
            {
                for (var from = to - 1; from >= 0 && Line(stops[from], stops[to]).Width <= width; from--)
                {
                    if (best[line - 1, from] is not { } before)
                        continue;
                    var cost = before.Cost + CostOf(Line(stops[from], stops[to]), even);
                    if (best[line, to] is not { } known || cost < known.Cost)
                        best[line, to] = (cost, from);
                }
            }
        }

        // Only a single character wider than the room leaves no way.
        if (best[count, stops.Length - 1] == null)
            return null;

        var lines = new TextLine[count];
        for (int line = count, to = stops.Length - 1; line > 0; line--)
        {
            var from = best[line, to]!.Value.From;
            lines[line - 1] = Line(stops[from], stops[to]);
            to = from;
        }
        return lines;
    }

    TextLine Line(int start, int end)
    {
        var inkEnd = end;
        while (inkEnd > start && glyphs[inkEnd - 1].IsSpace)
            inkEnd--;
        return new TextLine(start, end, inkEnd == start ? 0 : offsets[inkEnd] - offsets[start] - emptyTails[inkEnd - 1]);
    }
}
