/*
 * Lays out a studio with a draggable instant print whose photo starts invisible. After the shake
 * the level calls m_onShaken, fades the photo in and calls m_onDeveloped; these two callbacks only
 * change the scenery, and the level then waits for a tap on the print.
 */
namespace Morlo.NoggleNS;

public sealed class WhereIsThePhotoScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("studio"));
        var grandma = stage.Item(Cast.Grandma["happy"]).StandingAt(-2.3f, 3.5f).Height(5).Reacting("surprised", "think");
        stage.Picture(Own("desk")).StandingAt(0, 0).Width(Stage.Width);
        stage.Picture(Own("cushion")).StandingAt(2, 4.3f);
        stage.Item(Cast.Cat["happy"]).StandingAt(2.1f, 4.9f).Height(3)
            .Reacting("angry", "surprised").WhenTapped(_ => Sounds.Meow.Play());
        stage.Item(Own("camera")).StandingAt(-2.1f, 1.75f).WhenTapped(_ => Sounds.Switch.Play());
        stage.Picture(Own("leaflet")).At(-2, 0.95f).Turned(3);

        var print = stage.Item(Own("print")).At(2.05f, 2.35f).Turned(-5).Draggable();
        // Its opacity is also the level's measure of progress: a tap on the print counts only when
        // it has reached 1.
        var photo = print.Zone(2.72f, 2.72f).At(-0.04f, 0.34f).With(new Mask()).Faded(0);
        photo.Patch(Palette.Sky).Filling();
        var mouse = photo.Picture(Cast.Mouse["happy"]).At(0.05f, -0.2f).Height(3).Turned(-10).PopsIn();
        var haze = photo.Picture(Own("haze")).Filling();
        print.WhenPulled(() =>
        {
            // Holds only until the fade begins, so the plea to shake harder stops once the photo
            // is developing.
            if (photo.Opacity == 0)
                grandma.Says(Term("Harder"));
        });
        // Shares its place with the caption, so it has to be hidden before that is shown.
        var wait = print.Words(Term("Developing"), 0.34f).Sized(2.8f, 0.6f).At(0, -1.45f).Tinted(Palette.FadedInk).Hidden();
        var caption = print.Words(Term("Caption"), 0.4f).Sized(2.8f, 0.6f).At(0, -1.45f).PopsIn();

        return new GameLevel_WhereIsThePhoto
        {
            m_photoItem = print,
            m_photoRenderer = photo,
            m_onShaken = () =>
            {
                Sounds.Sparkle.Play();
                print.Punch(0.08f);
                Remark.OnStage.Hush();
                wait.Show();
            },
            m_onDeveloped = () =>
            {
                Sounds.Ding.Play();
                wait.Hide();
                mouse.Show();
                haze.FadeTo(0, 0.3f);
                caption.Show();
            },
        };
    }
}
