/*
 * Builds a night bedroom whose alarm clock lies on its side with its numerals hidden, and returns
 * a level that takes a typed number, 4 being right. Compose only lays things out; the reveal waits
 * in the WhenRight callback.
 */
namespace Morlo.NoggleNS;

public sealed class WhatTimeItIsScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("bedroom"));
        stage.Picture(Cast.Window["night"]).At(-2.15f, 8).Height(3);
        stage.Picture(Cast.Grandpa["asleep"]).StandingAt(1.97f, 3.7f).Height(4.9f).Reacting("surprised", wrong: null);
        stage.Clipped().Picture(Own("quilt")).StandingAt(0, 0);

        var clock = stage.Item(Own("alarm-clock")).At(-1.8f, 3.6f).Turned(-90).Rattling(Sounds.Tick);
        var numerals = clock.Group("Numerals").Hidden();
        for (var hour = 1; hour <= 12; hour++)
        {
            // Hour h sits h/12 of a turn from the top: sine goes to x and cosine to y, so 3 lands
            // at (0.92, 0) and 12 at (0, 0.92).
            var (sin, cos) = MathF.SinCos(hour * MathF.Tau / 12);
            numerals.Text($"{hour}", hour == 4 ? 0.48f : 0.26f).Tinted(hour == 4 ? Palette.Red : Palette.FadedInk)
                .At(0.92f * sin, 0.92f * cos);
        }

        stage.Item(Cast.Cat["happy"]).StandingAt(2.6f, 1.75f).Height(3).Reacting("cheer", "angry")
            .WhenTapped(_ => Sounds.Meow.Play());
        stage.Picture(Cast.Bowl).StandingAt(0.85f, 1.5f).Height(0.95f);
        stage.WhenRight(() =>
        {
            Sounds.Ring.Play();
            numerals.Show();
            // The numerals are children of the clock, so they come upright with it.
            clock.TurnTo(0, 0.45f).Eased(Ease.OutBack);
            clock.HopTo(new Vector2(-2.1f, 4), height: 0.6f, seconds: 0.45f);
        });
        return new GameLevel_WhatTimeItIs { m_simpleNumberInput = stage.NumberField(12, Palette.Navy), m_rightValue = 4 };
    }
}
