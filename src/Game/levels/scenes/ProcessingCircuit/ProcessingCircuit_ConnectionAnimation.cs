namespace Morlo.NoggleNS.ProcessingCircuitNS;

/// <summary>Keeps the sparks dark until the current flows.</summary>
public sealed class ProcessingCircuit_ConnectionAnimation : Component
{
    public required List<Node> m_lighteningImages;

    protected override void OnCreate() => m_lighteningImages.ForEach(static spark => spark.Hide());
}
