/*
 * Builds a meadow concert where the bat stays hidden until the sun is covered. The cloud, sun,
 * dark patch and perch go to FindBat_Controller, which darkens the stage when the cloud is dropped
 * on the sun and then has the perch component play the entrance. The level itself only needs the
 * bat's tag to recognise the right tap.
 */
using Morlo.NoggleNS.FindBatNS;

namespace Morlo.NoggleNS;

public sealed class FindBatScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Meadow);
        var sun = stage.Item(Cast.Sun["cool"]).At(-2.7f, 8.6f).Height(2.3f).Ticklish(Sounds.Ding);
        stage.Backdrop(Own("bandstand"));
        NQ_LevelItem[] audience =
        [
            stage.Item(Cast.Rabbit["worried"]).StandingAt(-2.9f, 0.5f).Height(2.8f).Ticklish(Sounds.Squeak),
            stage.Item(Cast.Owl["asleep"]).StandingAt(-0.7f, 0.4f).Height(2).Ticklish(Sounds.Snore),
            stage.Item(Cast.Fox["sad"]).StandingAt(1.55f, 0.4f).Height(2.3f).Ticklish(Sounds.Woof),
        ];
        var cloud = stage.Item(Cast.Cloud).At(-2.4f, 5.3f).Height(2.5f).Draggable();
        // Covers the whole stage at order 1. The perch is at order 2, so the bat and its spotlight
        // stay bright above the dark.
        var dark = stage.Patch(Color.Clear).Sized(Stage.Width, Stage.Height).StandingAt(0, 0).Ordered(1).Hidden();

        var perch = stage.Point(1.6f, 7.7f).Ordered(2);
        var spotlight = perch.Picture(Own("spotlight")).At(-0.3f, -1.1f).Hidden();
        // Turned 180 degrees to hang head down. The tag is what GameLevel_FindBat looks for, so
        // the two strings must match.
        var bat = perch.Item(Cast.Bat).Height(1.9f).At(0, -0.85f).Turned(180).Tagged("Bat").Reacting().Hidden();
        // Bat and spotlight switch on at 0, the light fades in by 0.3 seconds and the perch
        // stretches from a tenth of its height to full at 0.5. FindBat_BatInTree waits the same
        // half second, so change both together.
        var entrance = new Clip(0.5f).Switch(bat, (0, true)).Switch(spotlight, (0, true)).Fade(spotlight, (0, 0), (0.3f, 1))
            .Eased(Ease.OutBack).Squash(perch, (0, 1, 0.1f), (0.5f, 1, 1));
        // Fires when the entrance clip makes the bat active, which lets the audience react without
        // the controller knowing of it.
        stage.When(() => bat.Node.IsActive, () =>
        {
            Sounds.Sparkle.Play();
            foreach (var fan in audience)
                fan.SetLook("happy");
        });

        stage.Node.Add(new FindBat_Controller
        {
            m_cloudItem = cloud,
            m_sunRectTransform = sun,
            m_darkSpriteRenderer = dark,
            m_darkColor = Color.Hex(0x1d1b52).WithAlpha(0.58f),
            m_batInTree = perch.Add(new FindBat_BatInTree
            {
                m_batItem = bat,
                m_animator = perch.Add(new Animator().State("Idle").State("ShowBat", entrance)),
            }),
        });
        return new GameLevel_FindBat();
    }
}
