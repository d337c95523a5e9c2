/*
 * Sets up three fitting rooms: a bat on the left, nothing but boots in the middle and a snake on
 * the right. The contents are added before the rooms, so the curtains cover them. The local
 * function Room gives each room an open curtain with a drawn one over it, and the level opens a
 * room by hiding the drawn one.
 */
using Morlo.NoggleNS.FittingRoom_1NS;

namespace Morlo.NoggleNS;

public sealed class FittingRoom_1Scene : LevelScene
{
    /// <summary>
    /// Rooms and contents share this distance, so they stay in line at -2.606, 0 and 2.606.
    /// </summary>
    const float k_spacing = 2.606f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("boutique"));

        stage.Picture(Own("claws")).At(-k_spacing, 7.8f);
        stage.Picture(Own("scarf")).At(-k_spacing + 0.05f, 5.85f).Height(1.3f);
        // Turned upside down, he hangs from the claws above and leaves no feet at the bottom of
        // the curtain.
        stage.Picture(Cast.Bat["surprised"]).At(-k_spacing, 6.82f).Width(2.2f).Turned(180);
        stage.Picture(Own("boots")).StandingAt(0, 2.55f).Width(2.05f);
        stage.Picture(Own("snake")).StandingAt(k_spacing, 2.75f).Width(2.15f);

        FittingRoom_1_Room[] rooms =
        [
            Room(-k_spacing, Color.Hex(0x5cb8b0), isOccupied: true),
            Room(0, Palette.Red, isOccupied: false),
            Room(k_spacing, Palette.Purple, isOccupied: true),
        ];

        stage.Picture(Own("bags")).StandingAt(2.5f, 0.2f);
        var shopper = stage.Picture(Cast.Penguin).StandingAt(-2.9f, 0.1f).Height(2.1f).Reacting("cheer");
        shopper.Picture(Cast.TopHat.Coloured(Palette.Green)).Anchored(0.5f, 1).StandingAt(0.1f, -0.36f).Height(0.8f).Turned(-10);
        stage.WhenWrong(() => Sounds.Squeak.Play());
        stage.WhenRight(() =>
        {
            Sounds.Whoosh.Play();
            // The level has opened only the empty room by now; this opens the others too and shows
            // who was in them.
            foreach (var room in rooms)
                room.SetState(close: false);
        });
        return new GameLevel_FittingRoom_1 { m_rooms = rooms };

        FittingRoom_1_Room Room(float x, Color color, bool isOccupied)
        {
            // The pressed state has to sit on the same node as FittingRoom_1_Room, which looks it
            // up there.
            var room = stage.Zone(2.36f, 5.8f).Named("Room").StandingAt(x, 2.4f).Touchable().With(new ButtonPressedState());
            var curtain = Own("curtain").Coloured(color);
            room.Picture(curtain["aside"]).At(0, 0.6f);
            var drawn = room.Picture(curtain).At(0, 0.6f);
            return room.Add(new FittingRoom_1_Room { m_closeStateGameObject = drawn, m_isOccupied = isOccupied });
        }
    }
}
