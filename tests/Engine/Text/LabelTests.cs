/*
 * Checks labels as they are laid out and as they are painted. The constructor makes a label with
 * font size 1 on a node of 4 by 3, and the tests change it from there. A character's Box and Ink
 * are in the node's own coordinates; ColorAt takes such a point to the world and asks the bench
 * for the colour there. A colour is read after a Step, which paints the change, while Layout,
 * PreferredSize and IsClipped answer without one.
 */
using SkiaSharp;

namespace Quovanel.Tests.Engine;

public sealed class LabelTests : IDisposable
{
    readonly Bench bench = new();
    readonly Label label;

    public LabelTests()
    {
        bench.Step();
        label = bench.Root.Child().Add(new Label { FontSize = 1 });
        label.Node.Size = new(4, 3);
    }

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(0.01f)]
    [InlineData(200)]
    public void A_full_stop_is_painted_where_its_ink_box_says_in_any_units(float units)
    {
        (label.Text, label.FontSize) = ("Go <color=#ff0000>on</color>.", units);
        (label.Align, label.VerticalAlign) = (TextAlign.Right, VerticalAlign.Bottom);
        (label.Node.Pivot, label.Node.Size, label.Node.Scale) = (new(0.6f, 0.2f), new Vector2(4, 3) * units, new(1 / units));
        // The node's scale of 1 / units undoes the larger or smaller font and size, so the three
        // rows should paint the same picture: at 200 units the node is 800 by 600, shown at 1/200.
        bench.Step();

        // Tags are not characters, so the last one is the full stop and the one before it the red
        // "n".
        var stop = label.Characters[^1];
        Assert.Equal('.', stop.Character);
        // Aligned right and bottom, the last box must end in the node's own corner. Dividing by
        // units keeps the tolerance equal for the rows.
        Assert.InRange(Vector2.Distance(label.Node.Rect.PointAt(1, 0), stop.Box.PointAt(1, 0)) / units, 0, 0.001f);
        Assert.Equal(new SKColor(0x3d, 0x2c, 0x29), ColorAt(stop.Ink.PointAt(0.5f, 0.9f)));
        // A tenth above the ink box is bare background and a tenth below its top is ink, so the
        // box must fit the painted dot closely.
        Assert.Equal(SKColors.White, ColorAt(stop.Ink.PointAt(0.5f, 1.1f)));
        Assert.Equal(SKColors.Red, ColorAt(label.Characters[^2].Ink.PointAt(0.1f, 0.4f)));
    }

    [Fact]
    public void A_fading_outline_does_not_show_through_the_letters()
    {
        (label.Text, label.Color, label.OutlineColor, label.OutlineWidth) = ("I", Color.White, Color.Black, 0.1f);
        // Letter and outline have to fade as one picture. Faded one by one, the black outline
        // would darken the white letter, whose centre must stay near 255.
        label.Node.Opacity = 0.5f;
        bench.Step();

        var ink = label.Characters[0].Ink;
        Assert.InRange(ColorAt(ink.Center).Red, 253, 255);
        // Beside the letter, where the outline alone covers the white ground: half black over
        // white is about 128.
        Assert.InRange(ColorAt(ink.PointAt(1.3f, 0.5f)).Red, 120, 135);
    }

    [Fact]
    public void Terms_and_sources_follow_the_language_and_plain_text_replaces_them()
    {
        Localization.AddTable("""{ "Level": { "en": "Level", "ru": "Уровень" } }""");
        // The source is asked again after a change of language, so a text put together from a term
        // and a number follows it too.
        var numbered = bench.Root.Child().Add(new Label { TextSource = () => $"{Localization.Get("Level")} 7" });
        label.Term = "Level";
        Assert.Equal(["Level", "Level 7"], Shown());

        var version = Changes.Version;
        Localization.Language = "ru";
        // The labels are not painted here, so the version is what shows that a change of language
        // counts as a change to the picture.
        Assert.NotEqual(version, Changes.Version);
        Assert.Equal(["Уровень", "Уровень 7"], Shown());

        (label.Text, numbered.Text) = ("", "Уровень 7");
        // Plain text has taken the place of the term and the source, so the Russian words stay
        // although the language is English again. The emptied label still has one line, an empty
        // one.
        Localization.Language = "en";
        Assert.Equal(["", "Уровень 7"], Shown());

        IEnumerable<string> Shown() => label.Layout.Lines.Concat(numbered.Layout.Lines);
    }

    [Fact]
    public void The_preferred_size_is_just_enough()
    {
        (label.Text, label.ShrinkToFit) = ("Several words that need a few lines", false);
        // Shrinking is off, since a text that shrank to its room would hide a size that is too
        // small.
        var size = label.PreferredSize(maxWidth: 8);
        Assert.InRange(size.X, 4, 8);

        label.Node.Size = size;
        Assert.False(label.IsClipped);
        // Two hundredths less height is already too little, so the preferred size has no slack to
        // spare.
        label.Node.Size = size * new Vector2(1, 0.98f);
        Assert.True(label.IsClipped);
    }

    [Fact]
    public void An_unchanged_label_is_painted_without_allocating()
    {
        (label.Text, label.OutlineWidth) = ("Still here", 0.05f);
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        // The first draws may allocate while they prepare things for later ones; those counted
        // below must not.
        for (var warmUp = 0; warmUp < 2; warmUp++)
            label.Draw(canvas, 1);

        var (before, version) = (GC.GetAllocatedBytesForCurrentThread(), Changes.Version);
        // Setting the same text must neither lay it out anew nor count as a change.
        label.Text = "Still here";
        label.Draw(canvas, 1);
        Assert.Equal((before, version), (GC.GetAllocatedBytesForCurrentThread(), Changes.Version));
    }

    SKColor ColorAt(Vector2 local)
    {
        var world = label.Node.ToWorld(local);
        return bench.ColorAt(world.X, world.Y);
    }
}
