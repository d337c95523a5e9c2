/*
 * Sets up two score cards and three frogs and hands them to the level, which does the counting and
 * merging. Blue and yellow can be dragged, while green waits out of sight until the level shows it
 * after a merge. The colour name given to each frog is what the level judges a tap by, not the
 * colour it is drawn in.
 */
using Morlo.NoggleNS.ClickBlueAndGreenNS;

namespace Morlo.NoggleNS;

public sealed class ClickBlueAndGreenScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("paper-pond"));
        var level = new GameLevel_ClickBlueAndGreen
        {
            m_blueCountLabel = Score(stage, Palette.Blue, -1.85f),
            m_greenCountLabel = Score(stage, Palette.Green, 1.85f),
            m_blue = Frog(stage, Palette.Blue, NQ_ColorName.ColorName.Blue).At(-2.1f, 4.1f).Draggable(),
            m_yellow = Frog(stage, Palette.Yellow, NQ_ColorName.ColorName.Yellow).At(2.1f, 2.2f).Draggable(),
            m_green = Frog(stage, Palette.Green, NQ_ColorName.ColorName.Green).At(0, 2.9f).Scaled(1.2f).PopsIn(),
        };
        stage.When(() => level.m_green.Node.IsActive, () => Sounds.Sparkle.Play());
        return level;
    }

    Label Score(Stage stage, Color color, float x)
    {
        var card = stage.Card(Palette.Cream).Sized(3.3f, 1.4f).At(x, 8.95f);
        card.Picture(Own("frog").Coloured(color)).Height(0.95f).At(-0.85f, 0);
        return card.Text("0", 0.95f).Sized(1.4f, 1.3f).At(0.75f, 0);
    }

    ClickBlueAndGreen_Paper Frog(Stage stage, Color color, NQ_ColorName.ColorName name)
    {
        // The zone is what gets dragged and the frog is a picture inside it, so the hop moves the
        // drawing and leaves the item where it is.
        var place = stage.Zone(3.3f, 2.6f);
        var frog = place.Picture(Own("frog").Coloured(color)).Faded(0.9f).Reacting();
        // Each key starts with its time: at 0.13 the frog is 0.6 up, narrowed to 0.95 and
        // stretched to 1.08, and at 0.3 it is back at rest.
        var hop = new Clip(0.3f).Move(frog, (0, 0, 0), (0.13f, 0, 0.6f), (0.3f, 0, 0))
            .Squash(frog, (0, 1.06f, 0.88f), (0.13f, 0.95f, 1.08f), (0.3f, 1, 1));
        // The name "Click" must match the one ClickBlueAndGreen_Paper plays.
        var animator = place.Add(new Animator().State("Idle").State("Click", hop));
        return place.AsItem(new ClickBlueAndGreen_Paper { m_colorName = name, m_animator = animator })
            .WhenTapped(_ => Sounds.Boing.Play());
    }
}
