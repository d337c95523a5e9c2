/*
 * Builds a van with a tall cake on its roof in front of a low barrier, and connects its tyres,
 * animator and nail to the controller. Each tyre has its own record of how long it has been
 * pressed, which the controller reads to let air out and the scene reads to show the hiss. The
 * controller then slides the chassis, and the scene's watchers add the splash sound and the
 * driver's remark.
 */
using Morlo.NoggleNS.HelpCarNS;

namespace Morlo.NoggleNS;

public sealed class HelpCarScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("lane"));
        stage.Picture(Own("barrier")).StandingAt(1.55f, 2.93f);
        var remark = stage.Speech(Term("Driver"), 3.7f).At(1.6f, 5.9f);

        // The chassis carries everything along the road. The body is a separate point inside it,
        // so that it can sink and lean while the tyres stay on the ground.
        var chassis = stage.Point(-2.05f, 2.2f);
        var body = chassis.Point(0, 0.6f);
        body.Picture(Own("cake")).StandingAt(0, 2.15f);
        body.Patch(Palette.Sky).Sized(2.2f, 1.1f).At(0, 1.6f);
        body.Picture(Cast.Mouse["worried"]).At(0.62f, 1.35f).Height(1.3f).Reacting("happy", "scared");
        body.Picture(Own("van")).StandingAt(0, -0.15f);
        var front = Tire(1.05f);
        var back = Tire(-1.05f);
        var car = chassis.Add(new HelpCar_Car
        {
            m_frontTirePressState = front.Node.Get<ButtonPressedState>()!,
            m_backtirePressState = back.Node.Get<ButtonPressedState>()!,
            m_frontTireRectTransform = front,
            m_backTireRectTransform = back,
            m_animator = chassis.Add(new HelpCar_Suspension(body, front, back).Animate()),
        });
        var splat = stage.Point(-0.5f, 7.8f).Add(new Particles
        {
            Burst = 18,
            Colors = [Palette.White, Palette.Pink, Palette.Red],
            Speed = (2, 5),
            Gravity = 9,
            Size = (0.15f, 0.35f),
        });
        stage.When(() => splat.IsPlaying, () => Sounds.Splash.Play());
        // The car starts at -2.05, so the remark shows while it stands at its start and goes as
        // soon as it has moved 0.05.
        stage.Watch(() => chassis.Position.X < -2, remark.SetActive);

        var move = stage.Button(Palette.Green).Sized(3, 1.15f).At(0, 0.95f).WithWords(Term("Move"), Icons.Play);
        stage.Item(Cast.Rabbit["worried"]).StandingAt(3, 0.1f).Height(2.1f).Ticklish(Sounds.Squeak).Reacting("cheer", "cry");
        // Both stopping points are X positions of the chassis, not of its front: at -0.62 the load
        // meets the bar, and 2.05 lies beyond it. They need adjusting together with the barrier
        // and the cake if either is moved.
        return new GameLevel_HelpCar
        {
            m_nailItem = stage.RedHerring(Own("nail"), Sounds.Ding).At(-2.85f, 0.95f).Turned(15),
            m_controller = stage.Node.Add(new HelpCar_Controller
            {
                m_car = car,
                m_moveButton = move,
                m_collisionEffectPS = splat,
                m_carCollisionPointX = -0.62f,
                m_carPassPointX = 2.05f,
            }),
        };

        Image Tire(float x)
        {
            var pressed = new ButtonPressedState();
            var tire = chassis.Picture(Own("tyre")).StandingAt(x, -0.05f).Touchable().With(pressed);
            var air = tire.Point(0.3f, -0.2f).Add(new Particles
            {
                Picture = Cast.Puff,
                Rate = 12,
                Lifetime = (0.4f, 0.5f),
                Direction = 20,
                Spread = 40,
                Speed = (2, 3),
                EndScale = 3,
            });
            // The hiss ends either when the finger lifts or when the animator swaps the full
            // picture for another, so a tyre that is already soft makes no hiss however long it is
            // held.
            stage.Watch(() => pressed.m_pressedTime > 0 && tire.Picture == Own("tyre")["full"], isHissing =>
            {
                air.Stop();
                if (!isHissing)
                    return;
                air.Play();
                Sounds.Fizz.Play();
            });
            return tire;
        }
    }
}
