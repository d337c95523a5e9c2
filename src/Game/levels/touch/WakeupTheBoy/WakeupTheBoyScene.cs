/*
 * Puts a masked sleeper in bed, to be woken by pinching his nose. One WakeupTheBoy_Nose serves
 * all: the snout carries it, the boy's coroutine times it, and the watch here shapes the snout and
 * stills the snores. The level starts the boy and polls m_isWakeup.
 */
using Morlo.NoggleNS.WakeupTheBoyNS;

namespace Morlo.NoggleNS;

public sealed class WakeupTheBoyScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("bed"));
        var head = stage.Picture(Own("head")).At(0, 6.75f);
        var flush = head.Picture(Own("flush")).Faded(0);
        var mask = head.Picture(Own("sleep-mask")).At(0, 0.05f);
        var nose = new WakeupTheBoy_Nose();
        var snout = head.Item(Own("nose")).At(0, -0.68f).With(nose).WhenTapped(_ => Sounds.Snore.Play());
        stage.Clipped().Picture(Own("quilt")).StandingAt(0, -0.1f);
        var snores = stage.Picture(Cast.Sleep).At(2.95f, 8.75f).Height(1.6f);

        stage.RedHerring(Cast.Rooster["angry"], Sounds.Tweet).StandingAt(2.55f, 0.7f).Height(2.9f).Reacting("happy", "dizzy");
        stage.RedHerring(Cast.AlarmClock["ringing"], Sounds.Ring).StandingAt(-2.65f, 1.1f).Height(2).Turned(8);
        // The tag makes the level leave the scratcher where it is dropped; untagged items are
        // moved back.
        stage.RedHerring(Own("back-scratcher"), Sounds.Squeak).At(-0.15f, 2).Turned(-10).Tagged(GameLevel_WakeupTheBoy.k_handTag);

        stage.Watch(() => nose.m_isPressed, isPinched =>
        {
            snout.ScaleTo(isPinched ? new Vector2(0.85f, 1.05f) : Vector2.One, 0.1f);
            snores.FadeTo(isPinched ? 0 : 1, 0.3f);
        });
        stage.WhenRight(() =>
        {
            Sounds.Boing.Play();
            head.SetLook("awake");
            // The boy's coroutine has raised the flush to full by now and no longer touches it, so
            // it must be faded here.
            flush.FadeTo(0, 0.3f);
            head.Shake(0.12f, 0.5f);
        });
        return new GameLevel_WakeupTheBoy
        {
            m_boy = head.Node.Add(new WakeupTheBoy_Boy
            {
                m_nose = nose,
                m_angryFaceSpriteRenderer = flush,
                m_eyePatcherGameObject = mask,
                m_ZGameObject = snores,
            }),
        };
    }
}
