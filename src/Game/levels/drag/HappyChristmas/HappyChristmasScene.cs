/*
 * Builds the attic: a window for Santa, a bed with a hook, the boy, and a stocking that starts as
 * a hat on the cat. The level waits for the boy to be dropped on the bed and the stocking on the
 * hook, then works the window itself. The handlers here only turn the stocking and show the
 * present.
 */
using Morlo.NoggleNS.HappyChristmasNS;

namespace Morlo.NoggleNS;

public sealed class HappyChristmasScene : LevelScene
{
    /// <summary>
    /// Half a turn, in degrees. The cat reaches up to 0.25 + 2.2 = 2.45 and the stocking is placed
    /// at 2.72, so upside down it sits on her head.
    /// </summary>
    const float k_asHat = 180;

    /// <summary>
    /// Measured from the bed group at (-1.05, 4.5), which puts the hook at (2.55, 4.35) on the
    /// stage. The drawn outline and the attach point share it, so they stay together when it is
    /// changed.
    /// </summary>
    static readonly Vector2 s_hook = new(3.6f, -0.15f);

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("attic"));
        stage.Picture(Cast.Clock.Coloured(Palette.Red)).At(-2.3f, 7.6f).Height(1.6f);
        var window = Window(stage.Group("Window").At(1.6f, 7.6f));
        var bed = Bed(stage.Group("Bed").At(-1.05f, 4.5f));

        stage.Picture(Cast.Cat["asleep"]).StandingAt(0.7f, 0.25f).Height(2.2f).Reacting("happy", wrong: null);
        var stocking = stage.Item(Own("stocking")).At(0.42f, 2.72f).Turned(k_asHat).Draggable();
        stocking.WhenPickedUp(() => stocking.TurnTo(0, 0.25f));
        stage.WhenWrong(() =>
        {
            // A wrong move may concern another item, such as the boy. A stocking that already
            // hangs has its input off and must stay upright, and so must one that is still in the
            // hand.
            if (!stocking.m_isInputDisabled && !stocking.IsDragging())
                stocking.TurnTo(k_asHat, 0.25f);
        });

        var present = stage.Picture(Cast.Gift.Coloured(Palette.Green)).At(2.35f, 5.4f).Height(1).Turned(-8).PopsIn();
        stage.WhenRight(present.Show);
        // The clock can be dragged, but the level has no use for it and moves it back when it is
        // dropped.
        stage.Item(Cast.AlarmClock).StandingAt(2.95f, 0.5f).Height(1.4f).Draggable().WhenTapped(_ => Sounds.Ring.Play());
        return new GameLevel_HappyChristmas
        {
            m_boyItem = stage.Item(Cast.Boy["think"]).StandingAt(-2.3f, 0.25f).Height(3.7f).Draggable().Reacting(),
            m_stockingItem = stocking,
            m_bed = bed,
            m_window = window,
        };
    }

    HappyChristmas_Window Window(Node window)
    {
        window.Picture(Own("window")["view"]);
        var outside = window.Group("Outside");
        // Santa is 4.2 high and the opening only 2.8, so without the mask he would show beyond the
        // window frame.
        outside.With(new Mask { Window = outside.Zone(2.9f, 2.8f) });
        return window.Add(new HappyChristmas_Window
        {
            m_christmasManGameObject = outside.Picture(Cast.Santa["wave"]).At(0, -0.85f).Height(4.2f).PopsIn(),
            m_closeWindowGameObject = window.Picture(Own("window")["closed"]),
            m_openWindowGameObject = window.Picture(Own("window")["open"]),
        });
    }

    HappyChristmas_Bed Bed(Node bed)
    {
        bed.Picture(Own("bed"));
        bed.Picture(Own("stocking")["outline"]).At(s_hook);
        // The members are set in the order written, so the sleeping boy is added before the quilts
        // and lies under them.
        return bed.Add(new HappyChristmas_Bed
        {
            m_sleepBoyGameObject = bed.Picture(Cast.Boy["asleep"]).At(-0.85f, 0.3f).Height(3.3f).Turned(76),
            m_quilt1GameObject = bed.Picture(Own("quilt")["flat"]).At(0.72f, 0),
            m_quilt2GameObject = bed.Picture(Own("quilt")["tucked"]).At(0.72f, 0),
            m_rectTransform = bed.Zone(5, 1.2f).At(0, 0.4f),
            m_stockAttachPointTransform = bed.Point(s_hook.X, s_hook.Y),
        });
    }
}
