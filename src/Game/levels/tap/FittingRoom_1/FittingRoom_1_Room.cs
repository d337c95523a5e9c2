/*
 * Opens or closes one curtain by hiding or showing its drawn picture, and gives access to the
 * room's clicks.
 */
namespace Morlo.NoggleNS.FittingRoom_1NS;

public sealed class FittingRoom_1_Room : Component
{
    public required Node m_closeStateGameObject;
    public bool m_isOccupied;

    public ButtonPressedState m_pressedState => Node.Get<ButtonPressedState>()!;

    public void SetState(bool close) => m_closeStateGameObject.SetActive(close);
}
