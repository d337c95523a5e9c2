using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Quovanel.Engine;

public sealed class PolygonCollider : Collider
{
    /// <summary>From the node's pivot, either way round. The outline may be concave but must not cross itself.</summary>
    public required IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Hull> Trace(Box rect)
    {
        var corners = new Vertices(Points.Select(Solver.ToSolver));
        corners.ForceCounterClockWise();
        return Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Bayazit)
            .Select(piece => new Hull([.. piece.Select(Solver.ToPlane)]));
    }
}
