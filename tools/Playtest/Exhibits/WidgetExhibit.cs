/*
 * Lays out one canvas of small widgets in its constructor and wires the buttons to them. The
 * private helpers each build a piece and hand back its node, label or view, which is then placed,
 * wired or passed on. The star bar and the plus key meet in one score variable, and the restart
 * key acts on the card that the dealing helper returned. Unveil comes last, once everything is in
 * place.
 */
namespace Quovanel.Playtest;

/// <summary>
/// The small widgets in a snowy place. The buttons: "plus" scores, "restart" deals pictures and tips anew, "pause" stops game
/// time, and "map" opens the level list.
/// </summary>
public sealed class WidgetExhibit : Exhibit
{
    static readonly Picture[] Animals = [Cast.Penguin, Cast.PolarBear, Cast.Husky, Cast.Owl, Cast.Rabbit, Cast.Fox];

    public WidgetExhibit(Setup? setup = null) : base(setup)
    {
        var canvas = Root.ScreenCanvas("Widgets");
        Backdrop(canvas, Places.Snow);
        SceneUIManager.Build(Root, LevelListPanel.Template);
        var score = new IntVariable();
        WidgetLook.StarBar(canvas, 820, score).At(-20, 790).SetStarValue(30, 60, 100);
        WidgetLook.WallClock(canvas).At(-320, 520);
        canvas.Picture(Icons.Star["off"]).Height(200).At(0, 520).Named("Tinted").With(new UIImageFillEffect());
        var robot = canvas.Picture(Cast.Robot["happy"]).Height(270).At(320, 520);
        // The turn ends at the angle where it began, so the loop closes without a jump: -10 at 0,
        // 10 at 1, -10 again at 2.
        robot.With(new Animator().State("Rock", new Clip(2, loops: true).Turn(robot, (0, -10), (1, 10), (2, -10))))
            .With(new LegecyAnimationHelper());
        var dealt = Dealt(canvas);
        WidgetLook.Snow(canvas, Parade(canvas));

        var row = canvas.Group("Buttons").At(0, -720).Add(new Row { Spacing = 50 });
        // In steps of 35 the first three presses reach 35, 70 and 105, each passing the next of
        // the star bar's 30, 60 and 100.
        Key(row, Icons.Plus).OnClick(() => score.SetValue(score.m_value + 35));
        Key(row, Icons.Restart).OnClick(() => dealt.Hidden().Show());
        // Turns 1 into 0 and 0 back into 1; it is a switch only between these two.
        Key(row, Icons.Pause).OnClick(() => Clock.Scale = 1 - Clock.Scale);
        Key(row, Icons.Map).With(new ShowLevelListButton());
        canvas.Text("", 40).Sized(600, 60).At(0, -880).With(new UIVersion());
        Unveil();
    }

    static Button Key(Node row, Picture icon) => row.Button(Palette.White).Sized(160, 172).WithIcon(icon);

    static Node Dealt(Node canvas)
    {
        var card = canvas.Card(Palette.Cream).Sized(960, 440).At(0, 100).Node;
        var tips = WidgetLook.Tips(card);
        card.Picture(Cast.Apple).Height(140).At(-360, 100).Named("Fruit")
            .With(new RandomSprite { m_sprites = [Cast.Apple, Cast.Orange, Cast.Strawberry] });
        card.Picture(Icons.Bulb).Height(140).At(-360, -100).Named("Icon")
            .With(new UIRandomImage { m_sprites = [Icons.Bulb, Icons.Crown, Icons.Trophy] });
        Tip(card, 100).Named("Tip").With(new RandomTips { m_tipsData = tips });
        var headed = Tip(card, -100).Named("Headed tip");
        // The label carries the view and is also the one handed to it, hence the local.
        headed.With(new GameTipsView { m_tipsData = tips, m_label = headed });
        return card;
    }

    static Label Tip(Node card, float y) => card.Text("", 48).Aligned(TextAlign.Left).Sized(680, 170).At(90, y);

    static ScrollView Parade(Node canvas)
    {
        var view = canvas.Group("Parade").Sized(1080, 380).At(0, -380);
        var row = view.Group("Animals").Anchored(0, 0.5f).Pivoted(0, 0.5f)
            .Add(new Row { Spacing = 60, Padding = new Padding(30), FitsWidth = true, FitsHeight = true });
        foreach (var animal in Animals.Concat(Animals))
            row.Picture(animal).Height(320);
        return view.Add(new ScrollView { Content = row, IsHorizontal = true, IsVertical = false });
    }
}
