/*
 * Builds the doorway level and hands its working parts to GameLevel_FindEntry. The door starts at
 * scale 0.42 and can be pinched up to 1, which brings out the ring that hangs on it. The notice
 * goes to the level as m_numberGameObject, to be shown at the end of the key's trail.
 */
using Morlo.NoggleNS.FindEntryNS;

namespace Morlo.NoggleNS;

public sealed class FindEntryScene : LevelScene
{
    const float k_doorScale = 0.42f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("castle"));
        // The stairs, the landing with its doormat, and the pillars that hold up the question.
        var porch = stage.Picture(Own("porch")).StandingAt(0, 3.26f);
        porch.Words(Term("Mat"), 0.24f).Tinted(Palette.Ink).Sized(1.9f, 0.26f).At(0, 1.26f);

        var door = stage.Item(Own("gate")).StandingAt(1.71f, 3.28f).Scaled(k_doorScale).Pinchable(k_doorScale, 1)
            .WhenTapped(_ => Sounds.Knock.Play());
        // As a child of the door the ring grows with it, so pinching is what takes its world scale
        // from 0.42 past the 0.5 that FindEntry_DoorRing asks for.
        var ring = door.Picture(Own("ring")).At(0.3f, -0.1f);
        var notice = stage.Card(Palette.White).Sized(2.9f, 1.1f).At(2.4f, 7.15f).Turned(-4).PopsIn();
        notice.Words(Term("Notice"), 0.3f).Filling(0.12f);

        stage.Picture(Cast.Bush).StandingAt(3.3f, 2.75f).Height(0.95f);
        var guest = stage.Picture(Cast.Penguin["worried"]).StandingAt(-1.2f, 2.2f).Height(3).Reacting("cheer");
        guest.Picture(Cast.Suitcase).StandingAt(-1.5f, -1.55f).Height(1.2f);
        stage.Picture(Cast.Flower).StandingAt(-3.3f, 0.2f).Height(1.5f);
        stage.Picture(Cast.Flower.Coloured(Palette.Yellow)).StandingAt(3.3f, 0.4f).Height(1.7f);
        stage.WhenRight(() =>
        {
            Sounds.Jump.Play();
            // The hop and the shrinking both last 0.55 seconds, so he has his final size just as
            // he lands.
            guest.HopTo(new Vector2(0, 7.85f), 1, 0.55f);
            guest.ScaleTo(0.55f, 0.55f);
        });
        return new GameLevel_FindEntry
        {
            m_ringDoor = ring.Node.Add(new FindEntry_DoorRing { m_spriteRenderer = ring }),
            m_keyItem = stage.Item(Cast.Key).At(1.6f, 1.3f).Draggable(),
            m_input = stage.Keypad().Hidden(),
            m_numberGameObject = notice,
        };
    }
}
