/*
 * Builds the pool level: the boy, the floating toys, the water, the plug and the clock bar, then
 * hands the working parts to GameLevel_SaveBoy. What floats hangs from nodes that Afloat places at
 * the water's starting surface, and SaveBoy_Water lowers those same nodes as it drains. The water,
 * plug and whirlpool take their height from k_floor, so they stay lined up if it changes.
 */
using Morlo.NoggleNS.SaveBoyNS;

namespace Morlo.NoggleNS;

public sealed class SaveBoyScene : LevelScene
{
    const float k_floor = 1.9f, k_depth = 4.6f, k_middle = -0.75f, k_width = 5.9f, k_drainX = 0.95f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("pool"));
        stage.Picture(Cast.Penguin["asleep"]).Height(2).StandingAt(3.15f, 6.85f).Reacting("surprised", "asleep")
            .Picture(Own("lifeguard-cap")).At(0, 0.82f);

        var bather = Afloat(stage, -2.15f);
        // Each pose is a child of bather, so when the water moves that one node, every look moves
        // with it.
        Node Pose(string look, float y) => bather.Picture(Cast.Boy[look]).Height(3.3f).At(0, y).Solid();
        var boy = bather.Add(new SaveBoy_Boy(
            (SaveBoy_Boy.State.Swim, Pose("scared", 0.3f).Swaying(5, 1)),
            (SaveBoy_Boy.State.Drown, Pose("cry", -0.15f).Swaying(9, 0.6f)),
            (SaveBoy_Boy.State.Dead, Pose("dizzy", -0.15f).Turned(20)),
            (SaveBoy_Boy.State.Saved, Pose("cheer", 0.35f)))
        {
            m_pressedState = bather.Add<ButtonPressedState>(),
        });
        var duck = Afloat(stage, 1.3f);
        duck.Item(Cast.Duckling).Height(1.2f).At(0, 0.25f).Ticklish(Sounds.Quack);
        var ball = Afloat(stage, -0.1f);
        ball.Item(Cast.Ball).Height(1.05f).At(0, 0.25f).Ticklish(Sounds.Boing);
        stage.Item(Cast.Coin).Height(0.6f).StandingAt(-0.9f, k_floor - 0.05f).Ticklish(Sounds.Coins);

        var water = stage.Patch(Palette.Blue.WithAlpha(0.36f)).Sized(k_width, k_depth).StandingAt(k_middle, k_floor);
        water.Picture(Own("ripples")).Anchored(0.5f, 1);
        var whirl = stage.Picture(Own("whirlpool")).StandingAt(k_drainX, k_floor).Swaying(6, 0.3f).Hidden();
        var plug = stage.Item(Own("plug")).At(k_drainX, k_floor + 0.22f).Draggable().Ticklish(Sounds.Drip);
        stage.WhenRight(() => plug.MoveTo(new Vector2(0.05f, k_floor + 0.45f), 0.5f));

        var bar = ProgressBar.Build<SaveBoy_ProgressBar>(stage, Palette.Green, 5.4f, 0.5f).At(0.2f, 9.45f);
        stage.Picture(Icons.Clock).At(-2.6f, 9.45f);
        // The drown limit of 1.7 lies above the final height of 1.2, so the boy turns Saved before
        // draining ends. From 4.6 at 1 unit a second, the two are reached after 2.9 and 3.4
        // seconds.
        return new GameLevel_SaveBoy
        {
            m_water = water.Node.Add(new SaveBoy_Water
            {
                m_waterRenderer = water,
                m_syncWaterWaveItems = [bather, duck, ball],
                m_targetHeight = 1.2f,
            }),
            m_drownWaterHeight = 1.7f,
            m_boy = boy,
            m_plugItem = plug,
            m_progessBar = bar,
            m_flushWaterEffectTransform = whirl,
        };
    }

    /// <summary>
    /// Floor 1.9 plus depth 4.6 gives 6.5, the surface of the full pool.
    /// </summary>
    static Node Afloat(Stage stage, float x) => stage.Point(x, k_floor + k_depth);
}
