namespace Morlo;

/// <summary>Turns a screen canvas into a strip of the world along one edge of the view.</summary>
/// <param name="edge">0 for the bottom, 1 for the top.</param>
public abstract class EdgeLayout(float edge) : Component
{
    public float m_height = 750;

    protected override void OnStart()
    {
        Node.Get<Canvas>()!.IsInWorld = true;
        Node.Sized(Node.Size.X, m_height).Pivoted(0.5f, edge);
        Position = Screen.View.PointAt(0.5f, edge);
    }
}
