/*
 * Lays out the harbour and a grid of wire tiles read from k_route, and hands tiles, timer, lamps
 * and bolts to GameLevel_ProcessingCircuit. The order of the route becomes the order of m_cells,
 * which the level walks backwards to light the wire from eel to lighthouse.
 */
using Morlo.NoggleNS.ProcessingCircuitNS;

namespace Morlo.NoggleNS;

public sealed class ProcessingCircuitScene : LevelScene
{
    const float k_pitch = 210 * Stage.Pixel;

    /// <summary>Column and row from the top left, and the wire's shape, from the lighthouse back to the eel.</summary>
    const string k_route = "30│ 31│ 32┘ 22─ 12─ 02└ 01┌ 11─ 21┘ 20┐ 10─ 00└";

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("harbour"));
        // The unlit lamp is put at this same point, so the level can swap one for the other in
        // place.
        var lit = stage.Point(2.386f, 8.576f).Hidden();
        lit.Picture(Own("beam")).Pivoted(855 / 1080f, 232 / 420f);
        lit.Picture(Own("lamp")["on"]);
        var boat = stage.Picture(Cast.Boat).Height(2.1f).StandingAt(0.25f, 5.85f).Swaying();
        var eel = stage.Picture(Own("eel")).StandingAt(-2.386f, 5.2f).Reacting("happy", "worried");

        stage.WhenRight(() =>
        {
            Sounds.Horn.Play();
            boat.Flipped();
        });
        return new GameLevel_ProcessingCircuit
        {
            m_cells = [.. k_route.Split(' ').Select(tile => Cell(stage, tile[0] - '0', tile[1] - '0', tile[2]))],
            m_timer = UICountDown.Build<ProcessingCircuit_Timer>(stage, 30).At(-2.9f, 9.3f),
            m_lightOnGameObject = lit,
            m_lightOffGameObject = stage.Picture(Own("lamp")["off"]).At(lit.AnchoredPosition),
            m_sourceLighteningGameObject1 = eel.Picture(Own("bolt")).At(-1.25f, 1.1f).Turned(35).PopsIn(),
            m_sourceLighteningGameObject2 = eel.Picture(Own("bolt")).At(1.2f, 1.2f).Turned(-15).PopsIn(),
        };
    }

    ProcessingCircuit_Cell Cell(Stage stage, int column, int row, char wire)
    {
        // A straight wire looks the same after half a turn and so has two right rotations, a bend
        // only one. The string lists the bends by quarter turns anticlockwise from └, so ┐ gives
        // 2.
        ProcessingCircuit_Cell.RequiredState state = wire switch
        {
            '─' => new(ProcessingCircuit_Cell.Shape.Shape1, 0, 2),
            '│' => new(ProcessingCircuit_Cell.Shape.Shape1, 1, 3),
            _ => new(ProcessingCircuit_Cell.Shape.Shape2, "└┘┐┌".IndexOf(wire)),
        };
        var look = state.shape == ProcessingCircuit_Cell.Shape.Shape1 ? "straight" : "bend";
        // Tile "30│" has column 3 and row 0, which puts it 1.5 pitches right of the middle, in the
        // top row.
        var tile = stage.Picture(Own("tile")).At((column - 1.5f) * k_pitch, 4.16f - row * k_pitch).Touchable();
        var content = tile.Picture(Own("wire")[look]);
        content.With(new ProcessingCircuit_ConnectionAnimation { m_lighteningImages = [content.Picture(Own("spark")[look])] });
        return tile.Node.Add(new ProcessingCircuit_Cell { m_requiredState = state, m_contentTransform = content });
    }
}
