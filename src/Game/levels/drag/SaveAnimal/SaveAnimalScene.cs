/*
 * Builds the garden with the house, the two animals and three mosquitoes. The lion and the pig can
 * be dragged too, but only the mosquitoes carry the "Item" tag that the level accepts.
 */
namespace Morlo.NoggleNS;

public sealed class SaveAnimalScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("garden"));
        var house = stage.Item(Cast.House.Coloured(Palette.Purple)).At(0, 7.2f).Height(4.2f);
        stage.Picture(Cast.Cake).StandingAt(-0.1f, 0.45f).Height(1.35f);
        var lion = stage.Item(Cast.Lion["worried"]).StandingAt(-2.4f, 1.1f).Height(3.6f).Draggable().Reacting("happy");
        var pig = stage.Item(Cast.Pig["cry"]).StandingAt(2.3f, 1.2f).Height(2.65f).Draggable().Reacting("cheer");

        Mosquito(-3.15f, 5.7f, lodging: new(-1.11f, -0.75f)).Flipped();
        Mosquito(-0.05f, 4.25f, lodging: new(1.02f, -0.55f));
        Mosquito(3.15f, 4.9f, lodging: new(1.2f, -0.88f));
        return new GameLevel_SaveAnimal { m_houseItem = house, m_lionItem = lion, m_pigItem = pig };

        // Makes two pictures per mosquito: the angry one to drag, and a sad one inside the house,
        // shown when the level is right. The number of calls must match k_itemsToDrop.
        NQ_LevelItem Mosquito(float x, float y, Vector2 lodging)
        {
            stage.WhenRight(house.Picture(Cast.Mosquito["sad"]).At(lodging).Height(0.55f).PopsIn().Show);
            return stage.Item(Cast.Mosquito["angry"]).At(x, y).Height(1.4f).Tagged("Item").Draggable()
                .WhenTapped(_ => Sounds.Whoosh.Play());
        }
    }
}
