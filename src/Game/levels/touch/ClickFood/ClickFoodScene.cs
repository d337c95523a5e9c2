/*
 * Sets up a picnic of foods to hold and things to leave alone. Food and Other both go through
 * Target and differ only in sound and in the role stored in m_playerData, which tells the level's
 * base class how to treat a finger on the item. At the win the ants' speech goes and the sponge
 * hops up to them.
 */
namespace Morlo.NoggleNS;

public sealed class ClickFoodScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("picnic"));
        var raiders = stage.Group("Ants");
        foreach (var x in new[] { -2.9f, -1.1f, 0.7f })
            raiders.Picture(Cast.Ant).StandingAt(x, 6.5f).Height(1.35f).Reacting("sad", "happy");
        var order = stage.Speech(Term("Ants"), 3.3f).At(-1.6f, 8.8f);

        Other(Cast.Ball).At(-2.5f, 4.9f).Width(1.7f);
        Food(Cast.Watermelon).At(0, 4.7f).Width(2.5f);
        Food(Cast.Doughnut).At(2.5f, 4.9f).Width(1.9f);
        Food(Cast.Cheese).At(-2.5f, 2.4f).Width(2.2f);
        Other(Cast.Book).At(0.05f, 2.1f).Height(1.9f).Turned(8);
        // Kept for the win callback: it is a thing no finger may hold, so the ants can have it.
        var sponge = Other(Cast.Sponge).At(2.55f, 2.4f).Width(2.1f);

        stage.WhenRight(() =>
        {
            Sounds.Squeak.Play();
            order.Hide();
            // The ants stand 1.8 apart and the last is at 0.7, so the sponge lands about where a
            // fourth would stand.
            sponge.HopTo(new Vector2(2.55f, 7.3f), height: 1.5f, seconds: 0.5f);
        });
        return new GameLevel_ClickFood();

        NQ_LevelItem Food(Picture picture) => Target(picture, HoldTargetsLevel.k_mustHold, Sounds.Pop);

        NQ_LevelItem Other(Picture picture) => Target(picture, HoldTargetsLevel.k_mustNotTouch, Sounds.Thud);

        NQ_LevelItem Target(Picture picture, int role, SoundClip sound)
        {
            var item = stage.Item(picture);
            return item.With(new ButtonPressedState { m_playerData = role }).WhenHeld(isHeld =>
            {
                // Both sizes are absolute, so a quick release still brings the item back to 1.
                item.ScaleTo(isHeld ? 1.12f : 1, 0.15f);
                if (isHeld)
                    sound.Play();
            });
        }
    }
}
