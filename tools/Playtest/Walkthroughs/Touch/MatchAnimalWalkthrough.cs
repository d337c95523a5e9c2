/*
 * Wins by tapping animals with the same face picture together; the tempting answer goes by the
 * first animal's face color.
 */
namespace Quovanel.Playtest;

public sealed class MatchAnimalWalkthrough : Walkthrough<GameLevel_MatchAnimal>
{
    protected override void Tempt(Playtester player, GameLevel_MatchAnimal level)
    {
        var animals = level.m_controller.m_animals;
        foreach (var animal in animals.FindAll(other => other.m_faceRenderer.Color == animals[0].m_faceRenderer.Color))
            player.Tap(animal);
    }

    protected override void Solve(Playtester player, GameLevel_MatchAnimal level)
    {
        // GroupBy reads all pictures before the first tap, so a face that changes later does not
        // regroup.
        foreach (var twins in level.m_controller.m_animals.GroupBy(animal => animal.m_faceRenderer.Picture))
        {
            foreach (var animal in twins)
                player.Tap(animal);
            player.Wait(0.5f);
        }
    }
}
