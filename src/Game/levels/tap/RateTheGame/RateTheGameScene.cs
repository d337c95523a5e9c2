/*
 * Hangs five cut-out stars on a line below a sun and lets the player choose among them, with the
 * sun as the right choice. All six are toggles below the stars group, where RateTheGame_Rate
 * collects them; it handles the choice and then the dialog built here.
 */
using Morlo.NoggleNS.RateTheGameNS;

namespace Morlo.NoggleNS;

public sealed class RateTheGameScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Meadow);
        stage.Picture(Cast.Cloud).At(-2.2f, 8.8f).Height(1.9f);
        stage.Picture(Own("line")).StandingAt(0, 1.2f);
        stage.Picture(Cast.Box["open"]).StandingAt(2.3f, 0.9f).Height(2.1f);
        stage.Picture(Cast.Scissors).At(1, 0.65f).Height(1.2f).Turned(70);
        stage.Picture(Cast.Robot).StandingAt(-1.7f, 0.7f).Height(4.2f).Reacting("cheer", "sad");

        var stars = stage.Group("Stars");
        for (var i = -2; i <= 2; i++)
        {
            var star = stars.Picture(Own("cut-out")).Named($"Star {i + 3}").Pivoted(0.5f, 0.9f);
            // The square makes the row sag: 6.95 in the middle, 7.045 beside it and 7.33 at the
            // ends.
            Choice(star.At(1.48f * i, 6.95f + 0.095f * i * i), "on", "off");
        }

        // The sun must go under stars too, or the component would miss its changes.
        var sun = Choice(stars.Picture(Cast.Sun).At(2.4f, 8.8f).Height(2.1f), "cool", "happy");
        sun.WhenPulled(() => sun.Says(Term("Hot")));
        sun.Changed += _ => Remark.OnStage.Hush();
        stage.WhenRight(() => sun.Punch(0.3f, 0.7f));

        // Kept out of the stars group, whose raycaster is switched off while the dialog is up.
        // RateTheGame_Rate hides it at the start.
        var dialog = stage.Card(Palette.Cream).Named("Dialog").Sized(7.2f, 3.7f).At(0, 5.2f).Solid().With(new Raycaster());
        dialog.Words(Term("Ask"), 0.42f).Sized(6.6f, 1.9f).At(0, 0.7f);
        return new GameLevel_RateTheGame
        {
            m_rate = stars.Add(new RateTheGame_Rate
            {
                m_raycaster = stars.Add<Raycaster>(),
                m_targetToggle = sun,
                m_rateRequestDialogCanvasGroup = dialog,
                m_rateRequestCloseButton = dialog.Button(Palette.White).Sized(3, 1.05f).At(-1.65f, -1).WithWords(Term("Close")),
                m_rateButton = dialog.Button(Palette.Green).Sized(3, 1.05f).At(1.65f, -1).WithWords(Term("Rate")),
            }),
        };
    }

    static Toggle Choice(Image star, string chosen, string usual) =>
        star.Touchable().Node.Add(new Toggle { Look = isOn => star.SetLook(isOn ? chosen : usual) });
}
