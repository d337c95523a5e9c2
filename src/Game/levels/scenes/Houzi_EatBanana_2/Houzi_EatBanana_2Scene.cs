namespace Morlo.NoggleNS;

public sealed class Houzi_EatBanana_2Scene : HouziScene
{
    const float k_rim = 5.6f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("canyon"));
        var course = stage.Clipped();
        Ledge(course, Own("mesa"), -3.65f, k_rim);
        Ledge(course, Own("mesa"), 3.25f, k_rim).Flipped();
        course.Picture(Own("broken-bridge")).Pivoted(0, 1).At(-2.6f, k_rim + 0.7f);
        course.Picture(Own("broken-bridge")).Pivoted(0, 1).At(2.2f, k_rim + 0.7f).Flipped();
        course.Picture(Own("rails")).StandingAt(3.2f, k_rim - 0.04f);

        // The banana's cart rolls no further than its rails go.
        var rails = stage.Zone(0.3f, 4).At(3.2f, k_rim + 1);
        var banana = stage.Zone(1.1f, 1.4f).StandingAt(3.35f, k_rim + 0.1f).AsItem().Draggable().WithInput(input =>
        {
            (input.m_viewBoundsRectTransform, input.m_clampDistanceToEdge) = (rails, 0.4f);
            input.SetDragMask(Vector2.UnitX);
        });
        var fruit = banana.Picture(Cast.Banana).Height(0.95f).At(0, 0.3f);
        banana.Picture(Own("cart")).StandingAt(0, -0.7f);

        var monkey = Monkey(stage, course, -3.3f, k_rim, fruit);
        course.Picture(Shared("river").Coloured(Color.Hex(0x58c4bd))).StandingAt(0, 1.4f);
        course.Picture(Cast.Duck["swim"]).StandingAt(-0.5f, 1.62f).Height(1.05f);
        Walkable(stage);
        return Rules<GameLevel_Houzi_EatBanana_2>(stage, monkey, banana);
    }

    /// <summary>Makes the question solid, except while it is carried, when it would sweep the monkey off his feet.</summary>
    static void Walkable(Stage stage)
    {
        // The letters' tops are a little below the top of their line.
        var plank = new CapsuleCollider { Layer = k_groundLayer, Offset = new Vector2(0, -0.12f), CatchesTouches = false };
        stage.Zone(1, 1).Named("Plank").At(0, 11).With(plank).With(new LevelTitleCollider());

        // A board behind the letters keeps them readable over posts and cliffs.
        var board = stage.Hud.m_levelTitle.Card(Palette.Cream).Rounded(20).Filling(-24, -14, -24, -2).Ordered(-1).Hidden();
        stage.Hud.m_levelTitle.WhenPickedUp(() =>
        {
            board.Show();
            plank.Enabled = false;
        }).WhenDropped(() =>
        {
            Sounds.Thud.Play();
            plank.Enabled = true;
        }).WhenTapped(_ => Sounds.Knock.Play())
            .WithInput(input => input.m_viewBoundsRectTransform = stage.Zone(Stage.Width - 1, 9).StandingAt(0, 2.2f));
    }
}
