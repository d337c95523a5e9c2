/*
 * Builds a diary page whose bar chart, heading and bookmarks each have a level 0, with what was
 * told, and a level 1, with what is true or written out. The three are made first, because the
 * controller on the page takes them all. A right answer unlocks the diary, brings the chart and
 * the heading to level 1 and folds the bookmarks.
 */
using Morlo.NoggleNS.EnterThePasswordOfThisBookNS;

namespace Morlo.NoggleNS;

public sealed class EnterThePasswoldOfThisBookScene : LevelScene
{
    /// <summary>Design pixels: the height of one cheese on the chart, and where its zero lies.</summary>
    const float Step = 68, Zero = -296;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Table);
        var diary = stage.Picture(Own("diary")).At(0.78f, 6.55f);
        var page = diary.PixelGroup("Page").At(-0.045f, 0.06f).Sized(760, 772).With(new Mask { Radius = 20 });
        var chart = Chart(page);
        var heading = Heading(page);
        var bookmarks = Bookmarks(page);
        page.Add(new EnterThePasswordOfThisBook_Controller { m_plotBar = chart, m_function = heading, m_bookmarks = bookmarks });

        var padlock = stage.Item(Icons.Lock).At(-3.2f, 8.7f).Height(1.4f).Turned(12).Ticklish(Sounds.Knock);
        stage.Item(Cast.Cheese).At(-3.25f, 6.7f).Width(1.4f).Ticklish(Sounds.Munch);
        stage.Item(Cast.Mouse).StandingAt(-3.15f, 3.25f).Height(1.9f).Flipped()
            .Reacting("scared", "happy").Ticklish(Sounds.Squeak);

        stage.WhenRight(() =>
        {
            padlock.FadeTo(0, 0.4f);
            heading.ShowLevel(1);
            chart.ShowLevel(1);
            bookmarks.FoldAll();
        });
        return new GameLevel_EnterThePasswoldOfThisBook { m_input = stage.Keypad(Color.Hex(0xd9c6ee)) };
    }

    EnterThePasswordOfThisBook_PlotBar Chart(Node page)
    {
        // Lines for 0 to 6 cheeses, from -296 up to -296 + 6 × 68 = 112. A greater count in the
        // data below needs more of them.
        for (var cheeses = 0; cheeses <= 6; cheeses++)
        {
            page.Patch(Palette.Sand.Shaded()).Sized(530, 4).At(95, Zero + cheeses * Step);
            page.Text($"{cheeses}", 46).At(-205, Zero + cheeses * Step);
        }

        var chart = page.Group("Chart").Add<EnterThePasswordOfThisBook_PlotBar>();
        // Each pair is one day's cheeses as told and in truth, and becomes the bar's heights for
        // levels 0 and 1: on the second day the bar grows from 0 to 4.
        foreach (var (day, (told, truth)) in new[] { (1, 0), (0, 4), (2, 1), (1, 6) }.Index())
        {
            var x = -100 + 130 * day;
            page.Words(Term($"Day{day + 1}"), 42).Sized(124, 64).At(x, Zero - 46);
            var bar = chart.Card(Palette.Yellow).Rounded(6).Sized(92, 0).StandingAt(x, Zero - 4).Node;
            var plot = new EnterThePasswordOfThisBook_PlotBarPlot { m_levelHeights = [Height(told), Height(truth)] };
            chart.m_plots.Add(bar.Add(plot));
        }

        return chart;

        // Four cheeses give 4 × 68 = 272 plus the outline, and none still gives a bar as high as
        // the outline.
        static float Height(int cheeses) => cheeses * Step + Pieces.OutlineWidth;
    }

    EnterThePasswordOfThisBook_Function Heading(Node page)
    {
        // The pivot is on the top edge, so the panel grows downwards. The second text lies 140 to
        // 216 below that edge: the mask hides it while the panel is 140 high, and at 232 it is in
        // full view.
        var panel = page.Card(Palette.Pink).Rounded(24).Sized(736, 140).Pivoted(0.5f, 1).At(0, 374).With(new Mask()).Node;
        panel.Words(Term("Told"), 42).Sized(560, 116).Anchored(0.5f, 1).At(-66, -68);
        panel.Words(Term("Truth"), 46).Sized(690, 76).Anchored(0.5f, 1).At(0, -178).Tinted(Color.Hex(0xb02a30));
        panel.Button(Palette.White).Sized(112, 112).Anchored(1, 1).At(-74, -70).Face.Picture(Icons.Next).Height(70).Turned(-90);
        return panel.Add(new EnterThePasswordOfThisBook_Function
        {
            m_targetHeightRectTransform = panel,
            m_levelHeights = [140, 232],
        });
    }

    EnterThePasswordOfThisBook_SideBar Bookmarks(Node page)
    {
        var bookmarks = page.Group("Bookmarks").Add<EnterThePasswordOfThisBook_SideBar>();
        (Picture Icon, Color Color)[] looks =
            [(Cast.Key, Palette.Sky), (Icons.Calendar, Palette.Skin), (Icons.Heart, Palette.White)];
        foreach (var (index, (icon, color)) in looks.Index())
        {
            // A tab is 760 wide, like the page. At -636 its right edge is at -636 + 380 = -256, so
            // only the last 124 pixels, with the icon, show inside the page's left edge at -380.
            // At -36 the tab reaches 344 and the note can be read. The step of 168 leaves 12
            // between tabs.
            var tab = bookmarks.Button(color).Sized(760, 156).At(0, 90 - 168 * index);
            tab.Face.Words(Term($"Note{index + 1}"), 42).Filling(60, 10, 124, 10);
            tab.Face.Picture(icon).Height(80).At(316, 0);
            // The first bookmark is out when the diary opens, so that the tabs show they hold notes.
            bookmarks.m_labels.Add(tab.Node.Add(new EnterThePasswordOfThisBook_SideBarLabel
            {
                m_levelPostions = [-636, -36],
                m_startLevel = index == 0 ? 1 : 0,
            }));
        }

        return bookmarks;
    }
}
