/*
 * Fills the shelves with eight rabbits, some under hats or behind one another, and with hats that
 * hold only false ears. Drawing order does the hiding: what is made later covers what was made
 * before. Prop moves hats and ears aside on the right answer, while the level itself lines up the
 * rabbits.
 */
using Morlo.NoggleNS.HowManyRabitsNS;

namespace Morlo.NoggleNS;

public sealed class HowManyRabitsScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        // The rows in which the rabbits line up at the end.
        const float top = 7.25f, middle = 4.75f, floor = 1.7f;
        stage.Backdrop(Own("shelves"));

        Rabbit("calm", -3, top, 0.62f);
        Rabbit("calm", -1, top, 0.57f);
        // Shares its x with the rabbit made just before, and hides it because it is drawn later.
        Hat(Palette.Red, -1, top, landsAt: -1.9f);
        Decoy(Palette.Yellow, 1, top, landsAt: 0.9f);
        Rabbit("eating", 3, top, 0.63f);

        Decoy(Palette.Blue, -2.6f, middle, landsAt: -3.3f);
        Rabbit("calm", 0, middle, 0.64f);
        Rabbit("calm", 2.6f, middle, 0.57f);
        Hat(Palette.Green, 2.6f, middle, landsAt: -0.5f);

        Rabbit("surprised", -0.1f, floor, 0.63f);
        // Larger, and made after its neighbour, so it covers most of it.
        Rabbit("calm", -0.55f, floor - 0.1f, 0.72f);
        stage.Picture(Cast.Man.Coloured(Palette.Purple)["think"]).StandingAt(2.75f, 1.4f).Height(2.5f)
            .Reacting("cheer", "worried").Picture(Cast.TopHat).At(0, 1.25f).Height(0.75f);

        // The key leaves its tray, so that a rabbit can sit between the two.
        var field = stage.NumberField(15, Palette.Purple);
        var key = field.m_buttonClean.m_levelItem;
        // Order matters: the rabbit comes after the field and so covers the tray, then the key
        // joins the stage last and covers the rabbit.
        Rabbit("surprised", key.Position.X, 0.2f, 0.5f);
        key.Node.SetParent(stage.Node);
        stage.WhenRight(() => key.FadeTo(0, 0.3f));
        return new GameLevel_HowManyRabits { m_numberInput = field, m_cleanButtonItem = key.Draggable() };

        NQ_LevelItem Rabbit(string look, float x, float ground, float scale)
        {
            var picture = stage.Picture(Cast.Rabbit[look]).Scaled(scale);
            // At sets the centre, so half the scaled height is added to put the feet on the
            // ground.
            picture.At(x, ground + scale * picture.Node.Size.Y / 2);
            // Dividing by the scale cancels it, so the numbers come out equally large: at 0.5 the
            // size is 1.1, which shows as 0.55.
            var order = picture.Text("", 0.55f / scale).Outlined(Palette.Yellow).Anchored(0.5f, 0).At(0, -0.2f / scale).PopsIn();
            return picture.AsItem(new HowManyRabits_Rabit { m_orderLabel = order }).Draggable().Ticklish().Reacting(wrong: null);
        }

        // Ears and hat get the same landing place, so they hop away together and show that no
        // rabbit was there.
        void Decoy(Color band, float x, float ground, float landsAt)
        {
            Prop(Own("false-ears"), x, ground, landsAt).Height(1.75f);
            Hat(band, x, ground, landsAt);
        }

        void Hat(Color band, float x, float ground, float landsAt) =>
            Prop(Own("hat").Coloured(band), x, ground, landsAt).Height(1.2f);

        // The four hats land 1.4 apart, at -3.3, -1.9, -0.5 and 0.9.
        NQ_LevelItem Prop(Picture picture, float x, float ground, float landsAt)
        {
            var prop = stage.RedHerring(picture).StandingAt(x, ground);
            stage.WhenRight(() => prop.HopTo(new Vector2(landsAt, 2.1f), height: 0.8f, seconds: 0.5f));
            return prop;
        }
    }
}
