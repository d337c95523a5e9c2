/*
 * Ties the item that is tapped to the picture revealed in its place.
 */
namespace Morlo.NoggleNS.FindWerewolfNS;

public sealed class FindWerewolf_Werewolf : NQ_LevelItem
{
    public required Node m_realFaceGameObject;

    public void ShowRealFace() => m_realFaceGameObject.Show();
}
