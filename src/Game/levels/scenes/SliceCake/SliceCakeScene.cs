/*
 * Builds the party table: four guests with a plate each, the cake in its whole, cut and crossed
 * states, and four hidden pieces. SliceCake_Cake gets the cake's parts and the touch area for the
 * knife, while the level gets only the plates. The two sides meet when a piece is dropped on a
 * plate, which shrinks the piece and cheers the guest behind it.
 */
using Morlo.NoggleNS.SliceCakeNS;

namespace Morlo.NoggleNS;

public sealed class SliceCakeScene : LevelScene
{
    static readonly Vector2 s_cakePlace = new(0, 2.2f);

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("party"));
        Image[] guests =
        [
            stage.Picture(Cast.Rabbit).Height(3.2f).StandingAt(-3.03f, 5.95f),
            stage.Picture(Cast.Bear).Height(3.3f).StandingAt(-1.01f, 5.4f),
            stage.Picture(Cast.Penguin).Height(2.5f).StandingAt(1.01f, 5.95f),
            stage.Picture(Cast.Monkey).Height(2.45f).StandingAt(3, 5.95f),
        ];
        guests[1].Picture(Own("hat")).At(0, 1.8f);
        guests[2].Picture(Own("hat")).At(0.2f, 1.45f).Turned(-12);
        stage.Picture(Own("cloth")).StandingAt(0, 0);
        stage.Picture(Cast.Cup["hot"]).StandingAt(3.15f, 1.4f);
        stage.Picture(Cast.Gift).StandingAt(-3.1f, 1.3f).Height(1.7f);
        // Plates follow the guests from left to right, and each takes its X from its guest, so
        // moving a guest moves the plate too.
        var plates = guests.Select(guest => Plate(stage, guest)).ToList();

        // The swipes are read over the whole screen, so a cut may begin and end well outside the
        // cake.
        var table = stage.Zone(Stage.Width, Stage.Height).StandingAt(0, 0).Touchable();
        var whole = stage.Picture(Own("cake")["whole"]).At(s_cakePlace);
        // Both lists below are built from these turns, so a piece and its place share an index.
        // Turn 0 puts the place at (1, 3.2) and turn 180 at (-1, 1.2), each one unit off the
        // cake's middle both ways.
        float[] turns = [0, 90, 180, 270];
        table.Add(new SliceCake_Cake
        {
            m_inputColliderGameObject = table,
            m_realCakeBoundsRectTransform = stage.Zone(3.2f, 3.2f).At(s_cakePlace),
            m_fullStateGameObject = whole,
            m_cut1StateGameObject = stage.Picture(Own("cake")["cut"]).At(s_cakePlace).Hidden(),
            m_cur2StateGameObject = stage.Picture(Own("cake")["crossed"]).At(s_cakePlace).Hidden(),
            m_pieceLocationTransforms = [.. turns.Select(turn => stage.Group().At(s_cakePlace + Vector2.One.Rotated(turn)))],
            m_pieceItems = [.. turns.Select(turn => stage.Item(Own("piece")).Turned(turn).Draggable().Hidden())],
        });
        return new GameLevel_SliceCake { m_plates = plates };
    }

    /// <summary>Only the middle of a plate takes a piece, or one dropped squarely on it would go to its neighbour.</summary>
    SliceCake_Plate Plate(Stage stage, Image guest)
    {
        // The zone sits k_lift below 5.35 and the picture is raised by the same amount, so the
        // plate is still seen at 5.35. Change both together.
        var place = stage.Zone(0.3f, 1.2f).At(guest.Position.X, 5.35f - SliceCake_Plate.k_lift);
        place.Picture(Own("plate")).At(0, SliceCake_Plate.k_lift);
        return place.Add(new SliceCake_Plate
        {
            m_onServed = piece =>
            {
                // Shrinks the piece to 0.62 of its size over the snap time, so that it fits the
                // plate as it arrives.
                piece.ScaleTo(0.62f, Drops.k_snapSeconds);
                guest.SetLook("cheer");
                guest.Punch(0.08f);
            },
        });
    }
}
