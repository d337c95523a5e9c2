namespace Quovanel.Playtest;

/// <summary>A launch of the game with a small scene in it, for components that none of its own screens holds.</summary>
public abstract class Exhibit : IDisposable
{
    /// <param name="onMap">When false, the map is cleared away and only a camera is left.</param>
    protected Exhibit(Setup? setup, bool onMap = false)
    {
        Player = new MapVisit(Won: 5).Launch(setup);
        var scene = Scenes.Active.Root;
        if (!onMap)
        {
            foreach (var node in scene.Children.Where(node => node.Get<Camera>() == null))
                node.Destroy();
            Player.Step();
        }

        Root = scene.Group(GetType().Name).Hidden();
    }

    public Playtester Player { get; }

    /// <summary>Asleep until <see cref="Unveil"/>, as a scene is while it is built.</summary>
    protected Node Root { get; }

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A place that covers its parent, which is as large as the screen.</summary>
    protected static Image Backdrop(Node parent, Picture place) => parent.Picture(place).Height(ScreenShape.Standard.Height);

    protected void Unveil()
    {
        Root.Show();
        Player.Step(2);
    }
}
