/*
 * Publishes the camera enabled last through a static property. Build puts the Camera and its
 * marker together, and enabling or disabling the marker sets or clears the property.
 */
namespace Morlo;

/// <summary>Marks a scene's camera as the one that the game converts points with.</summary>
public sealed class GameCamera : Component
{
    public required Camera m_camera { get; init; }

    public static GameCamera? s_currentInstance { get; private set; }

    public static Camera Build(Node root, float halfHeight = 5)
    {
        var camera = root.Group("Camera").Add(new Camera { HalfHeight = halfHeight, Background = Palette.Cream });
        return camera.With(new GameCamera { m_camera = camera });
    }

    protected override void OnEnable() => s_currentInstance = this;

    protected override void OnDisable()
    {
        // If another camera was enabled before this one is disabled, the property already points
        // to that one and must stay.
        if (s_currentInstance == this)
            s_currentInstance = null;
    }
}
