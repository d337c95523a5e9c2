/*
 * Turns a start position and a direction into a chain of corner points, by casting a circle of the
 * ball's radius and reflecting the direction at each hit. The start position must be set before
 * OnInput, since each trace begins from the stored one. The point list is cleared and refilled on
 * every shown input, because the drawer may overwrite it.
 */
namespace Morlo.AimNS;

/// <summary>Traces where a ball would fly and bounce, and hands the path to a drawer.</summary>
public sealed class PhysicsIndicatorController : Component
{
    public required IShooterIndicatorDrawer m_drawer;
    public float m_radius = 0.1f;
    public LayerMask m_layerMask = LayerMask.All;

    /// <summary>Below two, only the beginning of the first rebound is shown.</summary>
    public int m_maxReflectionCount;

    readonly List<Vector2> m_keyPoints = [];
    readonly List<CastHit> m_tmpRaycastResult = [];
    Vector2 m_startPosition;

    public void SetStartPosition(Vector2 world) => m_startPosition = world;

    public void SetSpeed(float speed) => m_drawer.SetDistanceSpeed(speed);

    public void OnInput(Vector2 direction, bool show)
    {
        if (!show)
        {
            m_drawer.StopDraw();
            return;
        }

        m_drawer.StartDraw();
        Trace(direction);
        m_drawer.OnRefresh(m_keyPoints);
    }

    void Trace(Vector2 direction)
    {
        var (shortLength, longLength) = (6 * m_radius, 200 * m_radius);
        var (origin, length) = (m_startPosition, longLength);
        Collider? previous = null;
        m_keyPoints.Clear();
        m_keyPoints.Add(origin);
        // The bound is inclusive and at least one, so a setting of 0 still casts twice: the flight
        // and its first rebound. A setting of 2 casts up to three times.
        for (var reflections = 0; reflections <= Math.Max(m_maxReflectionCount, 1); reflections++)
        {
            if (Cast(origin, direction, length, previous) is not { } hit)
            {
                // The direction must be of unit length for this last point to lie at the intended
                // distance.
                m_keyPoints.Add(origin + direction * (reflections == 0 ? longLength : shortLength));
                return;
            }

            m_keyPoints.Add(hit.Centroid);
            (previous, origin, direction) = (hit.Collider, hit.Centroid, Vector2.Reflect(direction, hit.Normal));
            length = m_maxReflectionCount < 2 ? shortLength : longLength;
        }
    }

    // A rebound starts out touching what it has just left.
    CastHit? Cast(Vector2 origin, Vector2 direction, float length, Collider? except)
    {
        // Without skipping the collider just left, a rebound could end where it began.
        foreach (var hit in Physics.CircleCast(origin, m_radius, direction, length, m_layerMask, m_tmpRaycastResult))
            if (hit.Collider != except)
                return hit;
        return null;
    }
}
