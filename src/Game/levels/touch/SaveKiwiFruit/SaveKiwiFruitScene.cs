/*
 * Lays out a kiwi fruit under a hanging rock and wires both to GameLevel_SaveKiwiFruit. The rock's
 * pressed state, the swipe and the animator are each made once here and handed to the level, so
 * scenery and rules react to the same objects. Control also runs back: the scene watches the
 * level's m_unheldTime to wear the strand thin, and registers what happens to strand and rock on a
 * right answer.
 */
namespace Morlo.NoggleNS;

public sealed class SaveKiwiFruitScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        const float drop = 1.35f;
        stage.Backdrop(Places.Forest);
        var strand = stage.Card(Palette.Sand).Sized(0.3f, 1.3f).At(0, 8.3f);
        stage.Clipped().Picture(Own("branch")).At(0, 9.05f);
        var mouse = stage.Item(Cast.Mouse["happy"]).StandingAt(0.8f, 6.9f).Height(1.6f).Ticklish(Sounds.Squeak)
            .Reacting("surprised");
        stage.Picture(Cast.Mushroom).StandingAt(-3.1f, 0.4f).Height(1.3f);
        stage.Item(Cast.Snail["surprised"]).StandingAt(2.7f, 0.3f).Ticklish(Sounds.Pop).Reacting("happy", "sad");

        // Scaled, so that the slide ends on the stage.
        var kiwi = stage.Point(0, 2.15f).Scaled(0.83f).Group("Kiwi");
        var normal = kiwi.Picture(Own("kiwi")).StandingAt(0, 0).Height(2.5f);
        var saved = kiwi.Picture(Own("kiwi-bird")).StandingAt(0, 0).Height(3.1f).PopsIn();
        var swipe = new MorloGestureEvent_Swipe { m_minDistanceInUnit = 0.25f, m_minSpeedInUnit = 0.4f };
        stage.Zone(6, 2.4f).At(0, 2.9f).Touchable().With(swipe);
        swipe.m_onSwipeEvent += () =>
        {
            Sounds.Squeak.Play();
            normal.Shake(0.1f, 0.3f);
        };

        var pressed = new ButtonPressedState();
        var rock = stage.Zone(4, 3.3f).At(0, 5.65f).Touchable().With(pressed);
        var stone = rock.Picture(Own("rock")).At(0, 0.35f).Sized(3.6f, 4.1f);
        // The mouse hangs from the stone, so it rides along when the stone is lifted and when the
        // rock falls.
        mouse.Node.SetParent(stone);
        // Idle sets again all that Crash changes (rock, squash, strand, face), so anything new in
        // Crash needs its counterpart there.
        var animator = rock.Add(new Animator()
            .State("Idle", new Clip(0.01f).Move(rock, (0, 0, 0)).Scale(normal, (0, 1)).Fade(strand, (0, 1))
                .Swap(normal, (0, Own("kiwi")["worried"])))
            .State("Crash", new Clip(0.3f).Eased(Ease.InQuad).Move(rock, (0, 0, 0), (0.2f, 0, -drop)).Fade(strand, (0, 0))
                .Squash(normal, (0, 1, 1), (0.2f, 1.5f, 0.32f)).Swap(normal, (0, Own("kiwi")["dizzy"]))
                .Event(0.2f, () => Sounds.Thud.Play())));

        var level = new GameLevel_SaveKiwiFruit
        {
            m_animator = animator,
            m_rockPressedState = pressed,
            m_swipeEvent = swipe,
            m_kiwiTransform = kiwi,
            m_kiwiNormalGameObject = normal,
            m_kiwiSavedGameObject = saved,
        };
        // The cast drops the fraction, so 1.2 and 1.9 both give 1 and a bite comes only at a new
        // whole second.
        stage.Watch(() => (int)level.m_unheldTime, bites =>
        {
            Sounds.Munch.Play();
            strand.Sized(float.Lerp(0.3f, 0.1f, bites / GameLevel_SaveKiwiFruit.k_secondsToCrash), 1.3f);
        });
        // Lifts the stone within its zone, because the animator's clips set the position of the
        // rock itself.
        stage.Watch(() => pressed.m_isDown, isHeld => stone.SlideTo(new Vector2(0, isHeld ? 0.6f : 0.35f), 0.15f));
        var overMouse = stage.Point(0.9f, 8.2f);
        stage.When(() => animator.Current() == "Idle", () => overMouse.Says(Term("Again")));
        stage.WhenRight(() =>
        {
            strand.Hide();
            rock.MoveBy(0, -1.9f, 0.3f).Eased(Ease.InQuad).Then(() => Sounds.Thud.Play());
        });
        return level;
    }
}
