namespace Morlo;

/// <summary>Reads the lands' pictures, one a frame. Left until a scene scrolls in, they would all fall into one frame.</summary>
public sealed class SceneryPreloader : Component
{
    static bool s_isDone;

    protected override void OnStart()
    {
        if (!s_isDone)
            Run(PreloadCoroutine());
    }

    static IEnumerable<Wait> PreloadCoroutine()
    {
        var props = Lands.All.SelectMany(land => land.Scenes.SelectMany(scene => scene).Concat(land.Fringe)).Concat(Lands.Summit);
        foreach (var picture in props.Select(prop => prop.Picture).Distinct())
        {
            yield return Wait.Frame;
            picture.Preload();
        }

        s_isDone = true;
    }
}
