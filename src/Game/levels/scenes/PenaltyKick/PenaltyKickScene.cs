/*
 * Builds the pitch: the keeper, the swinging aim, the kicker with her loose boot, the balls and
 * the shoot button, and hands them to PenaltyKick_Controller, which decides each kick. What is
 * hung on WhenWrong and WhenRight only shows the outcome, and reads where the controller has left
 * boot, ball and keeper.
 */
using Morlo.NoggleNS.PenaltyKickNS;

namespace Morlo.NoggleNS;

public sealed class PenaltyKickScene : LevelScene
{
    const float k_mouthHeight = 6.95f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("pitch"));
        var dog = stage.Group("Keeper").At(0, 5.9f);
        var keeper = dog.Add(new PenaltyKick_Keeper
        {
            m_normalStateGameObject = dog.Picture(Cast.Dog).StandingAt(0, 0).Height(2.4f),
            m_gotStateGameObject = dog.Picture(Cast.Dog["happy"]).StandingAt(0, 0).Height(2.4f).Hidden(),
        });

        var aim = stage.Point(0, 2.3f);
        aim.Picture(Own("aim")).StandingAt(0, 0.65f);
        // Equal first and last keys let the loop run on without a jump. At 26 degrees, over the
        // 4.65 from here to the goal line, a kick ends about 2.27 to the side.
        var swing = new Clip(3.6f, loops: true).Turn(aim, (0, 26), (1.8f, -26), (3.6f, 26));
        var animator = aim.Add(new Animator().State("Aim", swing));
        stage.WhenRight(aim.Hide);
        var level = new GameLevel_PenaltyKick
        {
            m_controller = stage.Group("Controller").Add(new PenaltyKick_Controller
            {
                m_hint = aim.Add(new PenaltyKick_Hint { m_animator = animator, m_pivotTransform = aim }),
                m_keeper = keeper,
                m_keeperBallTransform = stage.Point(0, k_mouthHeight),
                m_player = Kicker(stage.Group("Kicker").At(-2.5f, 3.2f), stage),
                m_staticBallTransform = stage.Picture(Cast.Football).Height(1.15f).At(aim.Position),
                m_movingShoeTransform = stage.Picture(Own("boot")).Height(0.8f).Pivoted(0.35f, 0.75f).Turned(-12).Hidden(),
                m_movingBallTransform = stage.Picture(Cast.Football).Height(0.85f).Hidden(),
                m_shootButton = stage.Button(Palette.Yellow).Sized(2.8f, 1.35f).At(2.4f, 1.1f).WithWords(Term("Shoot")),
            }),
        };
        var boot = level.m_controller.m_movingShoeTransform;
        var overhead = dog.Point(0, 2.2f);
        stage.WhenWrong(() =>
        {
            // The flying boot is shown only if it was kicked before this ball; otherwise there is
            // nothing to spit out.
            if (!boot.IsActive)
                return;

            // One mouth: he spits the boot out to take the ball.
            boot.HopTo(dog.Position + new Vector2(dog.Position.X > 0 ? -1.7f : 1.4f, 0.45f), 0.4f, 0.25f);
            overhead.Says(Term("Swap"), 2.5f);
        });
        var ball = level.m_controller.m_movingBallTransform;
        stage.WhenRight(() =>
        {
            // On into the net: a ball that only just beat him would seem to be in his mouth.
            var x = ball.Position.X + 0.9f * Math.Sign(ball.Position.X - dog.Position.X);
            // The push of 0.9 away from the keeper is kept within 2.7: a ball at 2 with him at -1
            // would reach 2.9 and stops at 2.7.
            ball.MoveTo(new Vector2(Math.Clamp(x, -2.7f, 2.7f), 8.05f), 0.2f);
            ball.ScaleTo(0.8f, 0.2f);
        });
        return level;
    }

    PenaltyKick_Player Kicker(Node girl, Stage stage)
    {
        var shod = girl.Picture(Own("kicker")["standing calm"]);
        // Part of the shod picture, so it is shown and hidden with it; taps on it are what the
        // controller counts.
        var boot = shod.Picture(Own("boot")).At(0.78f, -1.52f).Touchable();
        var kicking = girl.Picture(Own("kicker")["kicking calm"]);
        stage.WhenRight(() => kicking.SetLook("kicking glad"));
        return girl.Add(new PenaltyKick_Player
        {
            m_idleStateGameObject = shod,
            m_idleStateNoShoeStateGameObject = girl.Picture(Own("kicker")["standing glad"]),
            m_shootStateGameObject = kicking,
            m_shootStateHasShoeGameObject = kicking.Picture(Own("boot")).At(1.45f, -0.7f).Turned(50),
            m_shoePressedState = boot.Node.Add<ButtonPressedState>(),
        });
    }
}
