/*
 * Builds the picture of a bar that stalls half way up, and lets the scenery answer its progress.
 * The bar and its percentage go to a controller that owns the value, while a snail hangs from the
 * corner of the bar's image. The returned level starts that controller and polls it, and the
 * controller's slide event drives the snail's look, the sigh and the sound.
 */
using Morlo.NoggleNS.FillProgressBarNS;

namespace Morlo.NoggleNS;

public sealed class FillProgressBarScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Room);
        stage.Backdrop(Own("computer"));
        stage.Words(Term("Loading"), 0.34f).Tinted(Palette.White).At(0.4f, 8.85f);
        var bar = ProgressBar.Build(stage, Palette.Green, width: 5.6f, height: 0.8f).At(-0.15f, 6.15f).Turned(10);
        var percentage = stage.Text("0%", 0.8f).Sized(2.4f, 1.1f).At(2.1f, 5.2f);
        var snail = bar.m_imageRectTransform.RedHerring(Cast.Snail["calm"], Sounds.Squeak)
            .Anchored(1, 1).StandingAt(-0.1f, 0).Height(1.4f).Flipped().Ordered(1);
        var sigh = stage.Speech(Term("Sigh"), width: 2.2f, mirrored: true).At(-2.3f, 7.72f).PopsIn();
        stage.Picture(Cast.Grandpa["asleep"]).StandingAt(-2.55f, 0.3f).Height(4.6f).Reacting("cheer");
        stage.RedHerring(Cast.Carrot).At(2.75f, 3.15f).Height(1.9f).Turned(-80);
        stage.Picture(Cast.Cat["asleep"]).StandingAt(0.2f, 0.3f).Height(1.9f).Reacting("surprised", wrong: null);

        var controller = stage.Node.Add(new FillProgressBar_Controller
        {
            m_progessBar = bar.Node.Add(new FillProgressBar_ProgressBar { m_image = bar, m_label = percentage }),
        });
        var (weary, whizzing) = (Cast.Snail["sad"], Cast.Snail["happy"]);
        controller.m_onSlideEvent += isSliding =>
        {
            // The event repeats in each frame, so the sigh serves as the memory of the last state.
            // If it is still up, the slide has just begun and the sound starts once. The test must
            // come before SetActive below.
            if (isSliding && sigh.IsActive)
                Sounds.Slide.Play();
            snail.Node.Get<Image>()!.Picture = isSliding ? whizzing : weary;
            sigh.SetActive(!isSliding);
        };
        return new GameLevel_FillProgressBar { m_controller = controller };
    }
}
