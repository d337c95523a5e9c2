/*
 * Lays out the gym, with four kettlebells, three slots and scales on which a cat is asleep. The
 * cat is itself a tile, so the controller and the scales treat it like any kettlebell, and its
 * number can be read from the scales but is not written on it.
 */
using Morlo.NoggleNS.MakeEquationRight_1NS;
using Morlo.NoggleNS.MakeEquationRightNS;

namespace Morlo.NoggleNS;

public sealed class MakeEquationRight_1Scene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("gym"));
        stage.Picture(Cast.Panda).StandingAt(-1.6f, 1.6f).Height(4.1f).Reacting("cheer", "dizzy");
        stage.Picture(Own("plank")).At(-1, 5.72f);
        stage.Picture(Own("scales")).StandingAt(2.3f, 1.55f);
        // The zone reaches from 1.1 to 3.5 across and from 2.8 to 4.8 up, so the cat at (2.35,
        // 3.7) is weighed from the start.
        stage.Zone(2.4f, 2).At(2.3f, 3.8f)
            .Add(new BathroomScales { m_label = stage.Text("", 0.62f).Sized(1, 0.9f).At(2.3f, 2.25f) });
        var sum = stage.Equation(Own("spot"), y: 6.65f);
        var (clear, submit) = stage.AnswerKeys(Palette.Sky);
        (int, Color)[] weights = [(5, Palette.Green), (9, Palette.Blue), (15, Palette.Purple), (20, Palette.Red)];
        foreach (var (place, (kilos, color)) in weights.Index())
            stage.Tile(Own("kettlebell").Coloured(color), kilos).At(-2.7f + 1.8f * place, 8.95f)
                .Text($"{kilos}", 0.6f).Outlined().At(0, -0.22f);
        // With the cat's 6 the sum 6 + 9 + 15 makes 30; the kettlebells alone give 29, 34, 40 or
        // 44.
        var cat = stage.Tile(Cast.Cat["asleep"], 6).At(2.35f, 3.7f).Height(1.75f).Reacting("happy", wrong: null);
        cat.WhenPickedUp(() =>
        {
            Sounds.Meow.Play();
            cat.SetLook("surprised");
        });
        return new GameLevel_MakeEquationRight_1 { m_controller = sum, m_buttonClean = clear, m_buttonSubmit = submit };
    }
}
