/*
 * Tempt drags lion and pig to the house and taps a tagged item; Solve drags the tagged items there
 * instead.
 */
namespace Quovanel.Playtest;

public sealed class SaveAnimalWalkthrough : Walkthrough<GameLevel_SaveAnimal>
{
    protected override void Tempt(Playtester player, GameLevel_SaveAnimal level)
    {
        player.Drag(level.m_lionItem, level.m_houseItem);
        player.Drag(level.m_pigItem, level.m_houseItem);
        player.Tap(player.Tagged("Item"));
    }

    protected override void Solve(Playtester player, GameLevel_SaveAnimal level)
    {
        // ToList fixes the set before the first drag changes the scene.
        foreach (var mosquito in Scenes.FindAll<NQ_LevelItem>().Where(item => item.HasTag("Item")).ToList())
            player.Drag(mosquito, level.m_houseItem);
    }
}
