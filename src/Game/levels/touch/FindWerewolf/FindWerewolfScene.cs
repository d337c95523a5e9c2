/*
 * Builds a night scene in which a sheep turns out to be a wolf, and hands the parts to the level
 * that runs it. The time component sits on the stage's node because the clock hands, moon and sky
 * look for it above themselves when they start. The level moves the hours on while the clock is
 * held, and the scene answers by watching the time and swapping pictures at its end.
 */
using Morlo.NoggleNS.FindWerewolfNS;

namespace Morlo.NoggleNS;

public sealed class FindWerewolfScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        // Nine in the evening, so that the time runs out at ten on the fourth night.
        var time = stage.Node.Add(new FindWerewolf_Time { m_time = 21, m_totalTime = 9 });
        Sky(stage);
        stage.Picture(Own("tower")).StandingAt(-2.35f, 2.7f);
        var notice = stage.Card(Palette.Cream).Rounded(0.12f).Sized(2.3f, 0.95f).At(-2.35f, 4.95f).Turned(-3);
        notice.Picture(Own("moon")["full"]).Height(0.62f).At(-0.76f, 0);
        var countdown = notice.Words(Term("Notice"), 0.27f).Sized(1.4f, 0.8f).At(0.32f, 0);
        var tonight = notice.Words(Term("Tonight"), 0.27f).Sized(1.4f, 0.8f).At(0.32f, 0).Hidden();
        var pressed = new ButtonPressedState();
        var clock = stage.Item(Cast.Clock["blank"]).At(-2.35f, 6.65f).Height(2.3f).With(pressed)
            .WhenTapped(_ => Sounds.Tick.Play());
        var winding = clock.Patch(Palette.Yellow.WithAlpha(0.6f)).Rounded().Sized(1.75f, 1.75f);
        (winding.FillDirection, winding.FillAmount) = (FillDirection.Clockwise, 0);
        // The yellow ring fills with the hold: half a second gives 0.5 / 2 = 0.25, and the cap
        // keeps it full while the hold goes on.
        stage.Watch(
            () => Math.Min(pressed.m_pressedTime / GameLevel_FindWerewolf.k_holdSeconds, 1),
            share => winding.FillAmount = share);
        stage.Watch(time.GetHour, _ => Sounds.Tick.Play());
        clock.With(new FindWerewolf_Clock
        {
            m_hourTransform = Hand(0.6f, Palette.Ink),
            m_minuteTransform = Hand(0.85f, Palette.Red),
        });

        Suspect(Cast.Bear, 0.1f, 2.2f, 2.5f, Sounds.Snore);
        var sheep = stage.Picture(Cast.Sheep).StandingAt(2.55f, 2.1f).Height(2.1f);
        var beast = stage.Picture(Cast.Wolf["happy"]).StandingAt(2.55f, 2.1f).Height(3.3f).PopsIn();
        beast.Picture(Own("fleece"));
        // One zone takes the taps for both pictures, so the level can compare with the same item
        // before and after the change.
        var werewolf = stage.Zone(2.7f, 3.2f).StandingAt(2.55f, 2.1f)
            .AsItem(new FindWerewolf_Werewolf { m_realFaceGameObject = beast });
        werewolf.WhenTapped(_ =>
        {
            Sounds.Pop.Play();
            sheep.Punch(0.05f);
        });
        Suspect(Cast.Wolf["sly"], -2.6f, 0.2f, 2.7f, Sounds.Woof);
        Suspect(Cast.Husky, -0.6f, 0.1f, 2.2f, Sounds.Woof);
        Suspect(Cast.Fox["sly"], 1.45f, 0.05f, 2, Sounds.Squeak);
        // The sheep's half of the change is here; the level's coroutine leaves its loop on the
        // same condition and shows the beast.
        stage.When(time.IsTimeEnd, () =>
        {
            Sounds.Roar.Play();
            sheep.Hide();
            winding.Hide();
            countdown.Hide();
            tonight.Show();
        });
        return new GameLevel_FindWerewolf { m_time = time, m_clockPressedState = pressed, m_werewolf = werewolf };

        // The pivot near the left end lets the bar swing around the clock's middle like a hand.
        Node Hand(float length, Color color) => clock.Patch(color).Rounded().Sized(length, 0.12f).Pivoted(0.08f, 0.5f);

        void Suspect(Picture picture, float x, float y, float height, SoundClip voice)
        {
            var suspect = stage.Item(picture).StandingAt(x, y).Height(height).Ticklish(voice);
            stage.When(time.IsTimeEnd, () => suspect.SetLook("surprised"));
        }
    }

    /// <summary>
    /// The sun crosses in clip seconds 0 to 5, nine to two o'clock, and the moon in 10 to 15, seven
    /// to midnight. UpdateTime jumps over the empty seconds between.
    /// </summary>
    void Sky(Stage stage)
    {
        stage.Backdrop(Places.Meadow);
        var night = stage.Backdrop(Places.Night);
        var sky = stage.Clipped();
        var sun = sky.Picture(Cast.Sun).At(1.6f, 7.7f);
        var moon = sky.Picture(Own("moon")).At(1.6f, 7.4f);
        // The total is 9 when the hour is 21, so it reaches 24, 48 and 72 at noon, and the phase
        // changes while the moon is faded out.
        moon.With(new FindWerewolf_Moon
        {
            m_renderer = moon,
            m_moonStateSprites = [Own("moon")["crescent"], Own("moon")["half"], Own("moon")["gibbous"], Own("moon")["full"]],
        });
        // A second of the clip is an hour, counted from nine in the morning.
        sky.With(new FindWerewolf_PlanetCtrl
        {
            m_animationMapTime = new Vector2(9, 24),
            m_clip = new Clip(15).Eased(Ease.Linear)
                .Move(sun, (0, -3, -0.5f), (2.5f, 0, 0.8f), (5, 3, -0.5f)).Fade(sun, (0, 0), (1, 1), (4, 1), (5, 0))
                .Move(moon, (10, -3, -0.8f), (12, -0.3f, 0), (13, 0.3f, 0), (15, 3, -0.8f))
                .Fade(moon, (10, 0), (11, 1), (14, 1), (15, 0))
                .Fade(night, (0, 1), (1.5f, 0), (3.5f, 0), (5, 1)),
        });
    }
}
