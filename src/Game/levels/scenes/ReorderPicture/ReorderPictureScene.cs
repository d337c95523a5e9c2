/*
 * Lays out the album page with six cards, numbered slots and a button to submit, and gives them to
 * ReorderPicture_Controller, whose answer the level polls. Each card is a touchable zone holding a
 * frame, with three picture layers behind a mask.
 */
using Morlo.NoggleNS.ReorderPictureNS;

namespace Morlo.NoggleNS;

public sealed class ReorderPictureScene : LevelScene
{
    static readonly Vector2 s_photo = new Vector2(450, 326) * Stage.Pixel;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("album"));
        // Even slots go left and odd ones right, and the whole-number division gives the row: slot
        // 3 lands at 1.94, 5.53.
        var slots = Enumerable.Range(0, 6).Select(slot => new Vector2(slot % 2 == 0 ? -1.94f : 1.94f, 8.38f - slot / 2 * 2.85f));

        // Taller than the slots, since a card keeps its whole width inside the page in both directions.
        var page = stage.Zone(Stage.Width, Stage.Height + 1).At(0, 5.5f);
        var controller = page.Add(new ReorderPicture_Controller
        {
            m_pictures = [.. slots.Select(slot => Card(page).At(slot - page.AnchoredPosition))],
            m_sprites =
            [
                Moment("first", "calm"), Moment("second", "happy"), Moment("third", "cheer"),
                Moment("fourth", "asleep"), Moment("fifth", "asleep"), Moment("sixth", "surprised"),
            ],
            m_checkButton = stage.Button(Palette.Green).Sized(2.2f, 1).At(2.6f, 0.75f).WithWords("Number_Submit"),
        });
        foreach (var (index, slot) in slots.Index())
        {
            stage.Card(Palette.Yellow).Rounded().Sized(0.56f, 0.56f).At(slot + new Vector2(-1.68f, 1.2f))
                .Text($"{index + 1}", 0.34f);
        }

        return new GameLevel_ReorderPicture { m_controller = controller };
    }

    /// <summary>
    /// Room, grandma, knitting: the same order as m_renderers in Card, since the two are paired by
    /// place.
    /// </summary>
    Picture[] Moment(string look, string mood) => [Own("parlour")[look], Cast.Grandma[mood], Own("knitting")[look]];

    ReorderPicture_Picture Card(Node page)
    {
        var card = page.Zone(s_photo.X + 0.26f, s_photo.Y + 0.26f).Named("Photo").Touchable();
        // Only this frame grows when the card is picked up, so the zone that takes touches and
        // bounds the dragging keeps its size.
        var frame = card.Card(Palette.White).Rounded(0.12f).Sized(card.Size);
        var photo = frame.Zone(s_photo.X, s_photo.Y).With(new Mask());
        return card.Add(new ReorderPicture_Picture
        {
            m_ctrlTransform = frame,
            m_renderers =
            [
                photo.Picture(Own("parlour")),
                photo.Picture(Cast.Grandma).Height(2.7f).At(-0.92f, -0.2f),
                photo.Picture(Own("knitting")),
            ],
        });
    }
}
