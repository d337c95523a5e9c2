/*
 * Builds the birdhouse with the sad lady at its window, the suitor outside, and a couple and a
 * heart that stay hidden until the level is won. Taps on the house give sound, shaking and a
 * calmer suitor, while the ClickToBreakDetection on the same node supplies the break that
 * GameLevel_MakeThemCouple polls.
 */
using Morlo.NoggleNS.MakeThemCoupleNS;

namespace Morlo.NoggleNS;

public sealed class MakeThemCoupleScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        var his = Own("woodpecker").Coloured(Palette.Navy);
        var hers = Own("woodpecker").Coloured(Palette.Green);

        stage.Backdrop(Places.Forest);
        stage.Clipped().Picture(Own("bough")).StandingAt(0, 0);
        var house = stage.Item(Own("birdhouse")).StandingAt(-1.55f, 1.95f);
        var window = house.Zone(2.2f, 1.7f).At(0, 1.05f);
        // The mask takes the window zone as its opening, so a bird taller than the window (2.6
        // against 1.7) shows only inside it.
        var lady = window.With(new Mask { Window = window }).Picture(hers["sad"]).At(-0.2f, -0.55f).Height(2.6f).Flipped();
        house.Picture(Own("window-frame")).At(0, 1.05f);

        var couple = house.Group("Couple").At(0, -1.2f).Hidden();
        couple.Picture(Own("doorway"));
        couple.Picture(hers["happy"]).StandingAt(-1, -1.8f).Height(2.2f).Flipped();
        couple.Picture(his["happy"]).StandingAt(1, -1.8f).Height(2.3f);
        var heart = stage.Picture(Cast.Heart).At(-1.55f, 6.3f).Height(1.2f).Hidden();
        // The couple has its own picture of her, so this one must go or she would appear twice.
        stage.WhenRight(lady.Hide);
        stage.WhenRight(() => Sounds.Tweet.Play());

        stage.RedHerring(Cast.Key).At(2.7f, 6.55f).Height(1.1f).Turned(-45);
        // The tag keeps the level from moving the flower back after a drag.
        stage.RedHerring(Cast.Flower).At(2.1f, 0.85f).Height(1.5f).Tagged("Ignore");
        var suitor = stage.Item(his["sad"], new MakeThemCouple_Bird()).StandingAt(2.2f, 2.15f).Draggable()
            .WhenTapped(_ => Sounds.Tweet.Play());
        // The suitor's own image, fetched so that a knock on the house can change his look.
        var beak = suitor.Node.Get<Image>()!;
        house.WhenTapped(_ =>
        {
            Sounds.Knock.Play();
            house.Shake(0.04f, 0.15f);
            beak.SetLook("calm");
        });
        return new GameLevel_MakeThemCouple
        {
            m_breakDetection = house.Node.Add<ClickToBreakDetection>(),
            m_birdGameObject1 = suitor,
            m_birdGameObject2 = couple,
            m_heartTransform = heart,
        };
    }
}
