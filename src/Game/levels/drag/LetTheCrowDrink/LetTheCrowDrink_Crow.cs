/*
 * Swaps the crow's normal picture for the drinking one and plays a gulp, leaving it in that state.
 */
namespace Morlo.NoggleNS.LetTheCrowDrinkNS;

public sealed class LetTheCrowDrink_Crow : Component
{
    public required Node m_normalStateGameObject, m_drinkStateGameObject;

    public void ShowDrinkState()
    {
        m_normalStateGameObject.Hide();
        m_drinkStateGameObject.Show();
        Sounds.Gulp.Play();
    }
}
