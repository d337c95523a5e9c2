namespace Morlo.NoggleNS;

/// <summary>The party on the win panel. The cast take turns, level by level, and it soon comes to rest.</summary>
public static class Celebration
{
    const int k_praiseCount = 7;
    const int k_hops = 4;
    const float k_hopSeconds = 0.6f;

    static readonly Picture[] s_cheerers =
    [
        Cast.Boy, Cast.Panda, Cast.Girl, Cast.Cat, Cast.Robot, Cast.Penguin,
        Cast.Grandma, Cast.Monkey, Cast.Rabbit, Cast.Grandpa, Cast.Bear, Cast.Dog,
    ];

    public static string PraiseFor(int turn) => $"Win_Praise_{turn % k_praiseCount + 1}";

    /// <summary>
    /// Somebody jumping for joy before a turning sunburst, about 320 design pixels wide. The party starts as it is first
    /// shown, however long before that it was built.
    /// </summary>
    public static Party Cheer(Node parent, int turn)
    {
        var spot = parent.Group("Cheer");
        var burst = spot.Picture(Icons.Burst).Height(340);
        var picture = s_cheerers[turn % s_cheerers.Length]["cheer"];
        var size = picture.Size * Math.Min(290 / picture.Size.X, 350 / picture.Size.Y);
        var cheerer = spot.Picture(picture).Sized(size).StandingAt(0, -size.Y / 2);

        var hop = new Clip(k_hopSeconds)
            .Squash(cheerer, (0, 1, 1), (0.12f, 1.1f, 0.88f), (0.26f, 0.95f, 1.06f), (0.5f, 1, 1))
            .Move(cheerer, (0.12f, 0, 0), (0.36f, 0, 46), (k_hopSeconds, 0, 0));
        return spot.Add(new Party { m_hop = hop, m_burst = burst });
    }

    public sealed class Party : Component
    {
        const float k_burstTurn = -90;

        public required Clip m_hop;
        public required Node m_burst;

        bool m_isStarted;

        /// <summary>Stands the cheerer and the burst as they will be so many seconds after the party starts.</summary>
        public void PoseAt(double seconds)
        {
            var hops = seconds / k_hopSeconds;
            m_hop.Sample((float)(hops - (int)hops) * k_hopSeconds);
            m_burst.Angle = k_burstTurn * Ease.OutQuad.At((float)(seconds / (k_hops * k_hopSeconds)));
        }

        protected override void OnEnable()
        {
            if (m_isStarted)
                return;
            m_isStarted = true;
            Node.Animate(k_hopSeconds, t => m_hop.Sample(t * k_hopSeconds)).Eased(Ease.Linear).Repeated(k_hops).OnRealTime();
            m_burst.TurnTo(k_burstTurn, k_hops * k_hopSeconds).OnRealTime();
        }
    }

    /// <summary>Covers the top of the screen with a wall and a string of flags.</summary>
    public static void HangBunting(Node screen, float height)
    {
        var wall = screen.Patch(Palette.Sand).Anchored(0.5f, 1).Pivoted(0.5f, 1).Sized(4000, height);
        wall.Picture(Art.Load("levels/framework/panels/bunting.svg")).Anchored(0.5f, 1).Pivoted(0.5f, 1);
    }

    /// <summary>A volley from each side of the screen.</summary>
    public static void ThrowConfetti(Node canvas)
    {
        foreach (var side in (int[])[0, 1])
            canvas.Confetti(new Particles
            {
                Burst = 60,
                Direction = 62 + 56 * side,
                Spread = 46,
                Speed = (900, 3400),
                Gravity = 1000,
                Drag = 2.6f,
                Size = (22, 38),
                Lifetime = (2, 3.2f),
                IsRealTime = true,
                PlaysOnEnable = true,
            }).Anchored(side, 0.25f);
    }
}
