/*
 * Builds the lottery panel and the clips that its draw plays. Build lays the machine out from back
 * to front, adds the states to the frame's animator, and puts LotteryAnimation on the same node as
 * LotteryPanel, which looks for it there when it starts. The draw button starts the animation,
 * which plays Tumbling until the number is chosen and then Revealing. Both clips work on the same
 * list of balls, whose order is that of s_heap.
 */
namespace Morlo;

/// <summary>The machine on the <see cref="LotteryPanel"/>, and how it moves.</summary>
static class LotteryLook
{
    const int LightCount = 16;

    static readonly Picture s_machine = Art.Load("meta/lottery/machine.svg");
    static readonly Picture s_ball = Art.Load("meta/lottery/lottery-ball.svg");
    static readonly Picture s_light = Art.Load("meta/lottery/light.svg");

    /// <summary>The middle of the glass and of the hatch, from the middle of the machine's drawing.</summary>
    static readonly Vector2 s_globe = new(0, 130), s_hatch = new(0, -304);

    /// <summary>
    /// Ten balls share six colours in turn, so the seventh is red again.
    /// </summary>
    static readonly Color[] s_colors = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green, Palette.Purple, Palette.Orange];

    /// <summary>The heap at rest, from the middle of the glass.</summary>
    static readonly Vector2[] s_heap =
    [
        new(-96, -160), new(0, -188), new(96, -160), new(-164, -88), new(164, -88),
        new(-4, -92), new(-84, -40), new(84, -46), new(4, 4), new(160, 14),
    ];

    public static LotteryPanel Build(Node node)
    {
        var frame = PanelFrame.Card(node, "Lottery_Title", 900, 1320, Palette.Purple);
        // Hidden only until LotteryAnimation starts, which shows them.
        var rays = frame.Body.Picture(Icons.Burst).Height(880).At(0, 170).Hidden();
        var machine = frame.Body.Picture(s_machine["body"]).At(0, 70);
        var globe = machine.Group("Globe").At(s_globe);
        var balls = s_heap
            .Select((place, i) => globe.Picture(s_ball.Coloured(s_colors[i % s_colors.Length])).At(place).Node).ToList();
        // Added after the balls so that it lies over them.
        machine.Picture(s_machine["glass"]);
        var lights = machine.Group("Lights").At(s_globe).With(new LotteryLights { m_speed = 2 });
        // Sixteen lights stand 22.5 degrees apart on a circle of radius 278 around the middle of
        // the glass.
        for (var i = 0; i < LightCount; i++)
            lights.Picture(s_light).At(new Vector2(0, 278).Rotated(360f * i / LightCount));

        var confetti = Confetti(machine).At(s_globe);
        var prize = machine.Group("Prize").At(s_hatch);
        prize.Picture(s_ball["numbered"].Coloured(Palette.Yellow)).Height(176);
        var label = prize.Text("?", 64).Sized(120, 100);
        var draw = frame.Body.Button(Palette.Green).Sized(560, 160).At(0, -520).WithWords("Lottery_Draw");
        var luck = frame.Body.Words("Lottery_Luck", 64).Sized(700, 110).At(0, -510).Hidden();
        var close = frame.AddCloseButton();
        // The machine's clips have layer 1 to themselves, apart from the fast hide, which fades
        // the whole card and is chosen by LotteryPanel.SetFastClose.
        frame.Animator
            .State(LotteryPanel.k_fastHideName, new Clip(0.06f)
                .Fade(frame.Scrim, (0, 1), (0.06f, 0)).Fade(frame.Body, (0, 1), (0.06f, 0)))
            .State("Idle", layer: 1)
            .State(LotteryAnimation.k_drawName, Tumbling(machine, balls), layer: 1)
            .State(LotteryAnimation.k_showNumberName, Revealing(machine, balls, prize).Event(0.25f, confetti.Play), layer: 1);
        var animation = node.Add(new LotteryAnimation
        {
            m_animator = frame.Animator,
            m_randomNumber = label.Node.Add(new LotteryRandomNumber { m_countLabel = label }),
            m_balltoDropStartTransform = prize,
            m_backgroundTransform = rays,
        });
        // Closing without a draw reports completion but no number, and the panel closes on that
        // report.
        close.OnClick(() => animation.OnVideoCompleted(false));
        draw.OnClick(() =>
        {
            // With both buttons gone, a draw under way can be neither started again nor closed
            // from here.
            draw.Hide();
            close.Hide();
            luck.Show();
            animation.StartDraw();
        });
        return node.Add<LotteryPanel>();
    }

    // Each ball leaps from its place to two others around the glass, and falls back.
    static Clip Tumbling(Node machine, List<Node> balls)
    {
        // Turn and moves end where they began, so the loop joins without a jump.
        var clip = new Clip(0.6f, loops: true).Turn(machine, (0, 0), (0.15f, 1.5f), (0.45f, -1.5f), (0.6f, 0));
        foreach (var (i, ball) in balls.Index())
        {
            // Moves are offsets from the resting place, hence the subtraction. Ball 0 rests at
            // (-96, -160) and leaps first to (110, 0), an offset of (206, 160). Steps of 137
            // degrees scatter the balls around the glass.
            var first = new Vector2(110 + i % 3 * 36, 0).Rotated(i * 137) - ball.AnchoredPosition;
            var second = new Vector2(180 - i % 2 * 70, 0).Rotated(i * 137 + 110) - ball.AnchoredPosition;
            // From 0 to 0.09 seconds, so that the balls do not leap in step; the last key then
            // falls at 0.43, still before the landing at 0.6.
            var lag = i % 4 * 0.03f;
            clip.Move(ball, (0, 0, 0), (0.14f + lag, first.X, first.Y), (0.34f + lag, second.X, second.Y), (0.6f, 0, 0));
        }

        return clip;
    }

    /// <summary>
    /// The loop may be cut at any moment, so the balls are drawn home from wherever they are and
    /// reach their places exactly when the share is 1. The prize rises 130 + 304 = 434, from the
    /// hatch to the middle of the glass, and grows to 2.3 times its size. It is there at 0.4
    /// seconds, which leaves half a second to read the number.
    /// </summary>
    static Clip Revealing(Node machine, List<Node> balls, Node prize) => new Clip(0.9f)
        .Turn(machine, (0, 0))
        .Value(
            share =>
            {
                for (var i = 0; i < balls.Count; i++)
                    balls[i].At(Vector2.Lerp(balls[i].AnchoredPosition, s_heap[i], share));
            },
            (0, 0), (0.4f, 1))
        .Eased(Ease.OutBack)
        .Move(prize, (0, 0, 0), (0.4f, 0, s_globe.Y - s_hatch.Y))
        .Scale(prize, (0, 1), (0.4f, 2.3f));

    /// <summary>
    /// On real time, like the draw itself, so that both keep pace when game time is slowed or
    /// stopped.
    /// </summary>
    static Particles Confetti(Node parent) => parent.Confetti(new Particles
    {
        Burst = 60,
        Lifetime = (0.8f, 1.2f),
        Speed = (900, 1900),
        Drag = 3,
        Gravity = 900,
        Size = (26, 40),
        IsRealTime = true,
    });
}
