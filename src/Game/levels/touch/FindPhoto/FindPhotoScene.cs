/*
 * Lays a table with a letter made of a photo and an envelope, grouped so that both travel
 * together. The group becomes the FindPhoto_Letter item, which also receives the photo's node by
 * itself and can therefore slide it out while the envelope stays. The level starts the letter's
 * check and polls for the photo being out.
 */
using Morlo.NoggleNS.FindPhotoNS;

namespace Morlo.NoggleNS;

public sealed class FindPhotoScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Table);
        stage.RedHerring(Own("tea"), Sounds.Drip).At(-2.2f, 2.5f).Height(3.2f);
        stage.RedHerring(Own("biscuits"), Sounds.Munch).At(1.9f, 2.3f).Height(3.6f);
        stage.RedHerring(Own("spectacles")).At(2.2f, 9).Turned(-12);
        stage.RedHerring(Cast.Pencil).At(-1.9f, 9.2f).Turned(8);

        // The photo lies on its side, to be upright when it comes out.
        var letter = stage.Zone(4.5f, 3.3f).Named("Letter").At(-1.7f, 6.45f).Ordered(1);
        var photo = letter.Picture(Own("photo")).At(0.85f, 0).Turned(90).Touchable();
        var stunt = photo.Group("Stunt").At(-0.15f, -0.85f).Turned(-12);
        stunt.Picture(Own("skateboard")).At(0, -0.05f).Width(1.5f);
        stunt.Picture(Cast.Grandma["cheer"]).StandingAt(0, -0.05f).Height(2.25f);
        letter.Picture(Own("envelope")).Words(Term("Note"), 0.36f).Tinted(Palette.Navy).Sized(3.3f, 1.2f).At(-0.2f, -0.45f);

        // Pulling makes the photo squeak and complain, and a tap below makes it rattle. Both are
        // hints: neither handler changes the letter's state or brings the photo out.
        letter.WhenPulled(() =>
        {
            Sounds.Squeak.Play();
            photo.Punch(0.06f);
            photo.Says(Term("Snug"));
        });

        return new GameLevel_FindPhoto
        {
            m_letter = letter.AsItem(new FindPhoto_Letter { m_picGameObject = photo.Node }).WhenTapped(_ =>
            {
                Sounds.Tick.Play();
                photo.Shake(0.08f, 0.25f);
            }),
        };
    }
}
