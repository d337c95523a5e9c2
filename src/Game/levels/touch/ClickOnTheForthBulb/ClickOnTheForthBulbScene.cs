using Morlo.NoggleNS.ClickOnTheForthBulbNS;

namespace Morlo.NoggleNS;

public sealed class ClickOnTheForthBulbScene : LevelScene
{
    const float k_spacing = 1.5f, k_rail = 8.48f;

    /// <summary>Seconds from one light to the next, and how far the bead goes while the fourth is lit.</summary>
    const float k_beat = 0.9f, k_gate = 0.2f * k_spacing / k_beat;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("booth"));
        var wolf = stage.Picture(Cast.Wolf["sly"]).StandingAt(-2.25f, 2.35f).Height(3.2f).Reacting("surprised", "happy");
        stage.Picture(Own("counter")).StandingAt(0, 0);
        var prize = stage.Picture(Cast.Panda).StandingAt(2.45f, 2.65f).Height(2.7f).Reacting("cheer", "sad");
        prize.Card(Palette.Yellow).Rounded().Sized(0.8f, 0.8f).At(0, -0.55f).Text("4", 0.55f);

        List<RowBulb> bulbs = [.. Enumerable.Range(1, 5).Select(Bulb)];
        Rail(stage, bulbs[..4], wolf);
        var button = stage.Button(Palette.Yellow).Sized(3.6f, 1.5f).At(0, 1.25f).Named("Start");
        return new GameLevel_ClickOnTheForthBulb
        {
            m_bulbs = bulbs,
            m_targetBulb = bulbs[3],
            m_startButton = button,
            m_startLabel = button.Face.Words(Term("Start"), 0.7f).Filling(0.15f),
            m_stopLabel = button.Face.Words(Term("Stop"), 0.7f).Filling(0.15f).Hidden(),
        };

        RowBulb Bulb(int number)
        {
            var socket = stage.Zone(1.4f, 2).At(k_spacing * (number - 3), 7.45f);
            var bulb = socket.AsItem(new ClickOnTheForthBulb_Bulb
            {
                m_lightOffSpriteRenderer = socket.Picture(Cast.LightBulb),
                m_lightOnSpriteRenderer = socket.Picture(Cast.LightBulb["on"]),
            });
            socket.Card(number == 4 ? Palette.Yellow : Palette.Cream).Rounded().Sized(0.85f, 0.85f).At(0, -1.25f)
                .Text($"{number}", 0.55f);
            return bulb;
        }
    }

    /// <summary>A bead keeps pace with the lights and is in the gate while the last is lit. It stops with them.</summary>
    void Rail(Stage stage, List<RowBulb> bulbs, Image wolf)
    {
        stage.Patch(Palette.Cream).Rounded().Sized(4 * k_spacing + 0.6f, 0.08f).At(0, k_rail);
        // A frame and not a block, or it passes for a slider's handle. The bead is wholly inside it while the fourth is lit.
        var gate = stage.Picture(Own("gate")).At(Over(bulbs[^1]));
        var lead = new Vector2(k_gate / 2, 0);
        var bead = stage.Card(Palette.Red).Named("Bead").Rounded().Sized(0.42f, 0.42f).At(Over(bulbs[0]) - lead);
        foreach (var bulb in bulbs)
            stage.When(() => bulb.m_isOn, () =>
            {
                bead.KillTweens();
                bead.At(Over(bulb) - lead).SlideTo(Over(bulb) - lead + new Vector2(k_spacing, 0), k_beat).Eased(Ease.Linear);
            });
        stage.WhenRight(() => bead.KillTweens());
        stage.WhenWrong(() =>
        {
            bead.KillTweens();
            wolf.Says(Term(bead.Position.X < gate.Position.X ? "Early" : "Late"), 2);
        });

        static Vector2 Over(RowBulb bulb) => bulb.Node.AnchoredPosition with { Y = k_rail };
    }
}
