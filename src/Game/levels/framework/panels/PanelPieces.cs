namespace Morlo.NoggleNS;

/// <summary>What the level's panels have in common to look at.</summary>
static class PanelPieces
{
    /// <summary>A card low enough to leave the question readable, under a key counter that the scrim does not dim.</summary>
    public static PanelFrame LevelCard(Node node, string titleTerm, float height, Color ribbon)
    {
        var frame = PanelFrame.Card(node, titleTerm, 920, height, ribbon);
        frame.Body.At(0, -110);
        frame.LightKeyCounter();
        return frame;
    }

    public static void LightKeyCounter(this PanelFrame frame) =>
        KeyQuantityView.Build(frame.Scrim, hasPlusIcon: false).With(new OverHudKeys());

    /// <summary>A caption, with what it costs in keys on its right.</summary>
    public static Node Priced(this Button button, string term, int keys)
    {
        var height = button.Face.Node.Size.Y;
        var caption = button.Named(term).Face.Group("Caption").Filling();
        caption.Words(term, 0.42f * height).Filling(0.2f * height, 10, 1.4f * height, 10);
        var tag = caption.Patch(Palette.Cream).Rounded().Sized(1.12f * height, 0.62f * height)
            .Anchored(1, 0.5f).At(-0.76f * height, 0);
        tag.Text($"{keys}", 0.4f * height).Sized(0.4f * height, 0.6f * height).At(-0.26f * height, 0);
        tag.Picture(Cast.Key).Height(0.46f * height).At(0.18f * height, 0);
        return caption;
    }

    /// <summary>A hand that taps the button's corner a few times and leaves.</summary>
    public static ZhiTouAnimation PointingHand(this Button button)
    {
        var hand = button.Picture(Cast.Hand).Height(140).Anchored(1, 0).At(-28, 4).Turned(32).Faded(0);
        var taps = new Clip(3.4f)
            .Fade(hand, (0.6f, 0), (0.8f, 1), (3.1f, 1), (3.4f, 0))
            .Move(hand, [.. Enumerable.Range(0, 8).Select(i => (0.6f + 0.4f * i, i % 2 * -16f, i % 2 * 24f))]);
        var animator = hand.Node.Add(new Animator { IsRealTime = true, Enabled = false }.State("Tap", taps));
        return hand.Node.Add(new ZhiTouAnimation { m_animator = animator });
    }

    sealed class OverHudKeys : Component
    {
        protected override void OnLayout() => Position = NoggleHud.Instance.m_keyButton.Node.Center;
    }
}
