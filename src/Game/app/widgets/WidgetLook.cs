/*
 * Builds small widgets from code: a star bar, glints, a wall clock, snow, tips and the list of
 * levels. Each public method hangs its pieces on or under the node it is given and returns the
 * component that drives them, or the particles themselves for the glints. The caller places the
 * result and supplies what it follows, such as a variable or a scroll view.
 */
using Morlo.LevelNS;

namespace Morlo;

/// <summary>The decorative widgets, dressed. They measure in design pixels.</summary>
public static class WidgetLook
{
    static readonly Picture s_snowflake = Art.Load("app/widgets/snowflake.svg");

    /// <summary>
    /// The caller must still give thresholds with SetStarValue: UIStarBar paints nothing until its
    /// last star's value is above zero.
    /// </summary>
    public static UIStarBar StarBar(Node parent, float width, IntVariable value)
    {
        var track = parent.Card(Palette.White).Rounded().Sized(width, 64).Named("Star bar");
        // UIStarBar sets the fill's right anchor to the share reached, measured inside the groove
        // and not across the whole track.
        return track.Node.Add(new UIStarBar
        {
            m_fillImage = track.Group("Groove").Filling(12).Patch(Palette.Green).Rounded().Filling(),
            m_starRect = [Star(), Star(), Star()],
            m_starOnSprite = Icons.Star["on"],
            m_starOffSprite = Icons.Star["off"],
            m_valueVariable = value,
        });

        // Stars start unlit and without a place of their own: UIStarBar moves them along the track
        // by threshold, so 100, 200 and 400 stand at 0.25, 0.5 and 1. The sparkles must lie below
        // the star's image, where it looks for them.
        Node Star()
        {
            var star = track.Picture(Icons.Star["off"]).Height(112);
            Sparkles(star.Group("Sparkles"));
            return star;
        }
    }

    /// <summary>A puff of glints, thrown each time it is played.</summary>
    public static Particles Sparkles(Node node) => node.Add(new Particles
    {
        Picture = Icons.Sparkle,
        Burst = 9,
        Lifetime = (0.5f, 0.8f),
        Speed = (380, 620),
        Drag = 3,
        Size = (40, 68),
        EndScale = 0.3f,
    });

    public static DecorNS.Clock WallClock(Node parent)
    {
        var face = parent.Picture(Cast.Clock["blank"]).Height(260);
        var clock = face.Node.Add(new DecorNS.Clock
        {
            m_hourTransform = Hand(54, 14, Palette.Ink),
            m_minuteTransform = Hand(80, 10, Palette.Ink),
            m_secondTransform = Hand(86, 5, Palette.Red),
        });
        // Added after the hands, to cover the point where they meet.
        face.Card(Palette.Red).Rounded().Sized(28, 28);
        return clock;

        // The length runs along X and the pivot is at the left end, so an unturned hand points
        // right, as the clock expects. At three o'clock the hour hand gets 360 - (90 - 90) = 360
        // degrees, which is the same direction.
        Node Hand(float length, float width, Color color) => face.Patch(color).Rounded().Sized(length, width).Pivoted(0, 0.5f);
    }

    /// <summary>Flakes that drift all over the parent's rectangle.</summary>
    public static SnowEffect Snow(Node parent, ScrollView view) => parent.Group("Snow").Filling()
        .With(new Particles
        {
            Picture = s_snowflake,
            Rate = 14,
            Lifetime = (3, 4),
            Speed = (70, 150),
            Direction = -95,
            Spread = 30,
            Spin = (-60, 60),
            Size = (30, 64),
            PlaysOnEnable = true,
        })
        .Add(new SnowEffect { m_scrollRect = view });

    public static GameTipsData Tips(Node node) =>
        node.Add(new GameTipsData { m_tips = ["Widget_Tip_Read", "Widget_Tip_Move", "Widget_Tip_Phone"] });

    /// <summary>
    /// The tiles show the progress at the moment this runs.
    /// </summary>
    internal static LevelListPanel LevelList(Node node)
    {
        var frame = PanelFrame.Card(node, "Widget_Levels", 900, 1240);
        var view = frame.Body.Group("View").Filling(30, 30, 30, 110).With(new Mask { Radius = 32 });
        // Hung from the top middle, so that more rows grow downwards. The width is 5 * 140 + 4 *
        // 22 + 2 * 12 = 812, which has to fit the card's 900 less the view's insets of 30 a side.
        var grid = view.Group("Levels").Anchored(0.5f, 1).Pivoted(0.5f, 1).Add(new GridLayout
        {
            Columns = 5,
            CellSize = new Vector2(140),
            Spacing = new Vector2(22),
            Padding = new Padding(12),
            FitsWidth = true,
            FitsHeight = true,
        });
        view.Add(new ScrollView { Content = grid });
        // Needs at least one container: an empty list would throw here.
        var levels = LevelManager.Instance.m_gameLevels[0];
        for (var index = 0; index < levels.m_levels.Count; index++)
        {
            var tile = grid.Card(Palette.Sand).Sized(grid.CellSize);
            // A missing level, a missing status and a locked level all fail this pattern and get
            // the lock. An unlocked level shows its number from 1, green once won and yellow
            // before.
            if (LevelManager.Instance.GetMainLevel(index) is { status: { isUnlock: true } status })
                tile.Tinted(status.winCount > 0 ? Palette.Green : Palette.Yellow).Text($"{index + 1}", 60).Outlined().Filling(8);
            else
                tile.Picture(Icons.Lock).Height(72);
        }

        var panel = node.Add(new LevelListPanel { m_mainLevel = levels });
        frame.AddCloseButton().OnClick(panel.OnCloseClick);
        return panel;
    }
}
