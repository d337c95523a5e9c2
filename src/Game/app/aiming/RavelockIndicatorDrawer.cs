/*
 * Keeps a list of dots ordered by distance along a line, moves them each late frame and tops the
 * list up at both ends. OnRefresh replaces only the line, so the dots keep their distances and
 * flow on while the aim changes. Dots that pass the end go to a pool, from which new ones are
 * taken before the template is copied.
 */
namespace Morlo.AimNS;

/// <summary>Shows a path as dots that flow along it. Lengths are in the dot root's units.</summary>
public sealed class RavelockIndicatorDrawer : Component, IShooterIndicatorDrawer
{
    /// <summary>Steps of <see cref="dotMoveSpeed"/> that a dot takes in a frame.</summary>
    const int k_stepsEachFrame = 2;

    public required Node dotRootTr;
    public ITemplate<ShooterDot> m_shooterDotPrefab = ShooterDot.Template;
    public float dotMoveSpeed = 0.8f, dotGap = 0.2f;

    /// <summary>How much of the path's beginning stays bare.</summary>
    public float firstDotOffset;

    /// <summary>The first is nearest the start.</summary>
    public readonly LinkedList<ShooterDot> dotList = [];

    readonly Stack<ShooterDot> m_dotPool = [];
    float m_distanceSpeed = 1;
    Color m_color = Palette.White;

    public Line m_line { get; } = new();

    public bool m_isDraw { get; private set; }

    public void StartDraw()
    {
        if (m_isDraw)
            return;
        m_isDraw = true;
        dotRootTr.Show();
        // Dots left from the last showing are pooled, so that the first Draw lays a fresh row over
        // the new path.
        while (dotList.Count > 0)
            RecycleLast();
    }

    public void StopDraw()
    {
        m_isDraw = false;
        dotRootTr.Hide();
    }

    public void OnRefresh(List<Vector2> keyPoints)
    {
        if (keyPoints.Count < 2)
            return;
        // Converts in place, so the caller's list holds local positions afterwards.
        for (var i = 0; i < keyPoints.Count; i++)
            keyPoints[i] = dotRootTr.ToLocal(keyPoints[i]);
        m_line.UpdateWithPoints(keyPoints, keyPoints.Count);
    }

    public void SetDistanceSpeed(float speed) => m_distanceSpeed = speed;

    public void SetColor(Color color)
    {
        m_color = color;
        foreach (var dot in dotList)
            dot.m_visual.Color = color;
    }

    // Late, so that the dots lie on the path as it was aimed in this frame.
    protected override void OnLateFrame()
    {
        if (m_isDraw)
            Draw();
    }

    void Draw()
    {
        var total = m_line.m_totalDistance;
        // With the default speeds a dot covers 2 * 0.8 = 1.6 units a second, whatever the frame
        // rate.
        foreach (var dot in dotList)
            Place(dot, dot.distance + k_stepsEachFrame * Clock.Delta * dotMoveSpeed * m_distanceSpeed);
        // The order by distance lets this stop at the first dot still on the path.
        while (dotList.Last?.Value.distance > total)
            RecycleLast();

        // With no dots both ends count as the total, so the first loop fills the whole path
        // backwards and the second adds nothing. A total of 1 and a gap of 0.2 give dots near 0.8,
        // 0.6, 0.4 and so on. The gap must be above zero, or the loops would not end.
        var (first, last) = (dotList.First?.Value.distance ?? total, dotList.Last?.Value.distance ?? total);
        for (var distance = first - dotGap; distance >= firstDotOffset; distance -= dotGap)
            dotList.AddFirst(NewDot(distance));
        for (var distance = last + dotGap; distance <= total; distance += dotGap)
            dotList.AddLast(NewDot(distance));
    }

    ShooterDot NewDot(float distance)
    {
        var dot = m_dotPool.TryPop(out var idle) ? idle : m_shooterDotPrefab.Copy(dotRootTr);
        dot.m_visual.Color = m_color;
        dot.Show();
        Place(dot, distance);
        return dot;
    }

    void Place(ShooterDot dot, float distance)
    {
        dot.distance = distance;
        // On a line without segments this fails and the dot stays where it is.
        if (m_line.DistanceToPosition(out var position, distance, clamp: true))
            dot.Node.LocalPosition = position;
    }

    void RecycleLast()
    {
        m_dotPool.Push(dotList.Last!.Value.Hidden());
        dotList.RemoveLast();
    }
}
