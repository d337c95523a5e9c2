/*
 * Seats six guests at two tables, each behind a covered dish that a tap uncovers. Hunter builds
 * the four meat-eaters, flytrap included, as carnivores with a tick; bull and rabbit are plain
 * items, so tapping them is a miss. Serve gives all six the same tap reaction, whichever kind they
 * are.
 */
using Morlo.NoggleNS.WhichOneIsCarnivorNS;

namespace Morlo.NoggleNS;

public sealed class WhichOneIsCarnivorScene : LevelScene
{
    const float k_farTable = 4.35f, k_nearTable = 0.55f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("glade"));

        var lion = Hunter(Cast.Lion, -2.65f, 5.65f, 3.1f);
        var bull = stage.Item(Cast.Bull["angry"]).StandingAt(0.3f, 5.55f).Height(2.85f);
        var owl = Hunter(Cast.Owl, 2.95f, 6, 1.95f);
        stage.Picture(Own("long-table")).StandingAt(0, k_farTable);
        Serve(lion, Cast.Steak, -2.65f, k_farTable, "eating");
        Serve(bull, Cast.Flower, -0.1f, k_farTable, "eating");
        Serve(owl, Cast.Fish["asleep"], 2.75f, k_farTable, "happy");

        var frog = Hunter(Cast.Frog, -2.7f, 2.25f, 1.95f);
        var rabbit = stage.Item(Cast.Rabbit).StandingAt(-0.5f, 1.85f).Height(2.55f);
        stage.Picture(Own("long-table")).StandingAt(0, k_nearTable);
        // Made by Hunter like the animals, so the level cannot be won without tapping the plant.
        var plant = Hunter(Own("flytrap"), 2.85f, 1.9f, 2.6f);
        Serve(frog, Cast.Worm["surprised"], -2.7f, k_nearTable, "eating");
        Serve(rabbit, Cast.Carrot, -0.6f, k_nearTable, "eating");
        Serve(plant, Cast.Fly["surprised"], 1.45f, k_nearTable, "eating");

        return new GameLevel_WhichOneIsCarnivor { m_carnivors = [lion, owl, frog, plant] };

        WhichOneIsCarnivor_Carnivor Hunter(Picture picture, float x, float y, float height)
        {
            var body = stage.Picture(picture).StandingAt(x, y).Height(height);
            // Hangs from the top of the body and is handed to the item, which reads its found
            // state from it.
            var tick = UIChecked.Build(body).Anchored(0.5f, 1).At(0.2f, 0.3f).Scaled(1.35f).Ordered(1);
            return body.AsItem(new WhichOneIsCarnivor_Carnivor { m_uiChecked = tick });
        }

        // The lid comes off when the guest is tapped, and shows what was ordered.
        void Serve(NQ_LevelItem guest, Picture dish, float x, float table, string look)
        {
            // Plate, food and lid share this origin, 1.48 above the table's base: y 5.83 at the
            // far table, 2.03 at the near one.
            var place = stage.Group("Place").At(x, table + 1.48f);
            place.Picture(Cast.Plate).Width(1.65f);
            var food = place.Picture(dish).StandingAt(0, -0.12f).Height(0.85f).PopsIn();
            var lid = place.Picture(Own("cloche")).StandingAt(0, -0.1f).Width(1.25f);
            guest.WhenTapped(_ =>
            {
                guest.Punch(0.06f);
                // A second tap still nudges the guest but stops here, or the lid would rise
                // another 0.9 and the munch would play again.
                if (food.Node.IsActive)
                    return;
                food.Show();
                lid.MoveBy(0, 0.9f, 0.35f);
                lid.FadeTo(0, 0.35f);
                guest.SetLook(look);
                Sounds.Munch.Play();
            });
        }
    }
}
