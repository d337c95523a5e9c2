/*
 * Builds a card table with Fox as dealer, a sponge, a jam stain and the parts of the memory game.
 * The board input tracks rubbing, and ShowScrubbing turns its state into sounds, looks and lather
 * without changing the game. The controller is given the card template, the faces, the hearts and
 * the grid, and the level object is won through it. Two cards tucked by Fox slide out when the
 * level is solved.
 */
using Morlo.NoggleNS.MakeCardDisappearNS;

namespace Morlo.NoggleNS;

public sealed class MakeCardDisappearScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        // A face's index becomes its card number, and the last two, the doughnut and the chick,
        // are also the faces on Fox's hidden cards.
        Picture[] faces = [Cast.Apple, Cast.Star, Cast.Gem, Cast.Mushroom, Cast.Frog, Cast.Doughnut, Cast.Chick];

        stage.Backdrop(Own("parlour"));
        var dealer = stage.Point(0, 7.1f);

        // The partners of the two odd cards.
        Node[] hidden =
        [
            Front(dealer, faces[^2]).At(-0.8f, 1.05f).Turned(20).Scaled(0.6f),
            Front(dealer, faces[^1]).At(-1.05f, 0.4f).Turned(45).Scaled(0.6f),
        ];
        var fox = dealer.Picture(Cast.Fox["sly"]).StandingAt(0.1f, 0).Height(2.85f).Reacting("dizzy", "happy");
        stage.Picture(Own("card-table")).StandingAt(0, 0);
        var jam = stage.Picture(Own("jam")).At(-0.95f, 0.85f);
        var hearts = HeartBar.Build(stage, 3).At(-2.85f, 8.2f);

        // Made before the controller because the sponge and the scrubbing effects need it. The
        // controller also takes it as a member, so the link back is set further down.
        var input = stage.Zone(Stage.Width, 7.4f).StandingAt(0, 0).Touchable().Add<MakeCardDisappear_BoardInput>();
        var board = stage.Zone(7.4f, 5.7f).At(0, 4.2f);
        var cards = stage.Group("Cards");
        var sponge = stage.Picture(Cast.Sponge).At(2.5f, 0.85f).Height(1.1f).Turned(6)
            .With(new MakeCardDisappear_Sponge { m_boardInput = input });
        ShowScrubbing(stage, input, fox, jam, suds: sponge.Picture(Own("suds")).At(0, 0.3f).Scaled(0));
        // The hidden cards are children of the dealer, so their slide targets are relative to
        // Fox's moving spot.
        stage.WhenRight(() =>
        {
            dealer.Ordered(1).HopTo(new Vector2(-2.1f, 3.2f), 1.2f, 0.5f);
            hidden[0].ScaleTo(1, 0.5f);
            hidden[0].SlideTo(new Vector2(3.2f, 0), 0.5f);
            hidden[1].ScaleTo(1, 0.5f);
            hidden[1].SlideTo(new Vector2(4.6f, 1.2f), 0.5f);
        });

        input.m_controller = cards.Add(new MakeCardDisappear_Controller
        {
            m_cardPrefab = new Template<MakeCardDisappear_Card>(Card),
            m_cardManager = cards.Add(new MakeCardDisappear_CardManager
            {
                m_cards = [.. faces.Select((face, number) => new MakeCardDisappear_CardManager.CardInfo(number, face))],
            }),
            m_heartBar = hearts,
            m_loseTips = LoseTips.Build(stage),
            m_grid = board.Add(new MakeCardDisappear_Grid { m_boardRectTransform = board }),
            m_boardInput = input,
        });
        return new GameLevel_MakeCardDisappear { m_controller = input.m_controller };
    }

    /// <summary>Stuck cards wobble; each stroke adds lather and fades the jam; Fox gloats over a rub given up.</summary>
    void ShowScrubbing(Stage stage, MakeCardDisappear_BoardInput input, Image fox, Image jam, Image suds)
    {
        // Swipe mode is what a finished rub brings: strokes squeak and worry Fox until then, and
        // sparkle and surprise him after.
        input.m_onRubEvent += () =>
        {
            (input.IsSwipeMode ? Sounds.Sparkle : Sounds.Squeak).Play();
            fox.SetLook(input.IsSwipeMode ? "surprised" : "worried");
            if (input.IsSwipeMode)
                fox.Says(Term("Loose"), 2);
        };
        stage.Watch(() => input.RubProgress, progress =>
        {
            // Stops the fade from the previous stroke, which would otherwise compete with the new
            // one.
            jam.KillTweens();
            // The jam fades quickly as progress grows, but takes 1.5 seconds to come back when it
            // drops to 0.
            jam.FadeTo(1 - progress, progress > 0 ? 0.15f : 1.5f);
            // The square root makes the lather's area follow progress: 0.25 gives half the width
            // and so a quarter of the area.
            suds.ScaleTo(MathF.Sqrt(progress), 0.15f);
        });

        // On the stage's timer, since a card that is tweening takes no touches.
        stage.Watch(() => input.RubbedCard?.m_viewRootGameObjectTransform, view =>
        {
            // Two full swings that die away in 0.4 seconds: an eighth of the way in the angle is
            // 12 * 0.875 = 10.5 degrees, and at the end it is 0. No card is rubbed when view is
            // null.
            if (view != null)
                stage.Animate(0.4f, share => view.Angle = 12 * (1 - share) * MathF.Sin(2 * MathF.Tau * share));
        });
        stage.When(() => input.PanPoint == null && !input.IsSwipeMode, () =>
        {
            fox.SetLook("sly");
            fox.Says(Term("Stuck"), 4.5f);
        });
    }

    Node Front(IPlaced parent, Picture face)
    {
        var front = parent.Picture(Own("card"));
        // Card looks this picture up by the name Face, so the two must agree.
        front.Picture(face).Named("Face").Width(1.2f);
        return front;
    }

    MakeCardDisappear_Card Card(Node node)
    {
        var view = Front(node, Cast.Star);
        // The touch zone hangs on the card's node and not on the view, so wobbling the view
        // doesn't turn it. The back is a child of the view and moves with it.
        return node.Add(new MakeCardDisappear_Card
        {
            m_viewRootGameObjectTransform = view,
            m_renderer = view.Find("Face")!.Get<Image>()!,
            m_backGameObject = view.Picture(Own("card")["back"]),
            m_colliderGameObject = node.Zone(view.Size.X, view.Size.Y),
        });
    }
}
