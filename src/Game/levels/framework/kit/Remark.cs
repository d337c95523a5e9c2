/*
 * Shows one bubble at a time. Say replaces the current one, works out the room in the reader's
 * orientation and has Draw lay out the card; OnFrame then counts m_secondsLeft down. Hush ends a
 * remark when its time is up, at the right mark or before the next one, and clears m_bubble and
 * Term together.
 */
namespace Morlo.NoggleNS;

/// <summary>The stage's one passing speech bubble. Scenes reach it through <see cref="Answers.Says"/>.</summary>
public sealed class Remark : Component
{
    const float k_fontSize = 0.38f, k_mostWidth = 5.4f, k_tailLength = 0.3f, k_edge = 0.12f;
    static readonly Vector2 s_padding = new(0.6f, 0.4f);

    Node? m_bubble;
    float m_secondsLeft;

    /// <summary>What is being said, if anything.</summary>
    public string? Term { get; private set; }

    public static Remark OnStage => NoggleGameLevel.Instance.Node.Get<Remark>()!;

    public void Say(Box speaker, string term, float seconds, float degrees)
    {
        // Fingers lifted after the win would otherwise set off remarks meant for a player who is still trying.
        if (NoggleGameLevel.Instance.m_isFinishing)
            return;
        // This must come before Term is set, since it clears it.
        Hush();
        (Term, m_secondsLeft) = (term, seconds);
        m_bubble = this.Group("Remark").Turned(degrees).With(new SortingGroup { Layer = SortingLayer.Foreground, Order = 1000 });
        var room = new Box(new(-Stage.Width / 2, 0), new(Stage.Width / 2, Stage.Height)).Grown(-k_edge);
        Draw(m_bubble, term, AsRead(speaker), AsRead(room));

        // Turns a box back by the bubble's angle, so that Draw can work as if upright. The corners
        // are spanned anew because turning can swap them: at 180 degrees, (1, 2) to (3, 4) becomes
        // (-3, -4) to (-1, -2).
        Box AsRead(Box box) => Box.Spanning(box.Min.Rotated(-degrees), box.Max.Rotated(-degrees));
    }

    public void Hush()
    {
        m_bubble?.Destroy();
        (m_bubble, Term) = (null, null);
    }

    protected override void OnStart() => Node.Add(new MarkListener { m_onRight = Hush });

    protected override void OnFrame()
    {
        if (m_bubble != null && (m_secondsLeft -= Clock.Delta) <= 0)
            Hush();
    }

    // Above the speaker where there is room, and otherwise below.
    static void Draw(Node parent, string term, Box speaker, Box room)
    {
        var card = parent.Card(Palette.White).PopsIn();
        var words = card.Words(term, k_fontSize);
        var size = words.PreferredSize(k_mostWidth) + s_padding;
        words.Filling(0.1f);
        // Upright, the room ends at 9.88. A card 1.2 high over a speaker whose top is at 8 reaches
        // 9.5 and goes above; with the top at 8.5 it would reach 10, so it goes below.
        var side = speaker.Max.Y + k_tailLength + size.Y <= room.Max.Y ? 1 : -1;
        var wanted = speaker.Center + new Vector2(0, side * ((speaker.Height + size.Y) / 2 + k_tailLength));
        // Shrinking the room by half the card leaves the places where its middle may lie with the
        // whole card inside.
        var middle = new Box(room.Min + size / 2, room.Max - size / 2).Clamp(wanted);
        // The tail follows the speaker when the card is pushed aside, but stops 0.5 short of its
        // ends. The zero keeps the clamp's limits in order for cards narrower than 1.
        var play = Math.Max(size.X / 2 - 0.5f, 0);
        card.Sized(size).At(middle);
        card.Picture(Art.Load("levels/framework/kit/remark-tail.svg")).Turned(side > 0 ? 0 : 180)
            .At(Math.Clamp(wanted.X - middle.X, -play, play), -side * (size.Y / 2 + 12 * Stage.Pixel));
        // PopsIn hid the card, so it springs up only now, with size and tail in place.
        card.Show();
    }
}
