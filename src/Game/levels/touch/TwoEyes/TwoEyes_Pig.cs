namespace Morlo.NoggleNS.TwoEyesNS;

public sealed class TwoEyes_Pig : Component
{
    /// <summary>Seen from the finger, the eyes are at least 143 degrees apart.</summary>
    const float k_mostDot = -0.8f;

    /// <summary>Of the distances from the finger to the nearer and to the farther eye.</summary>
    const float k_leastRatio = 0.3f;

    public bool m_hasValidPoint;
    public Vector2 m_fingerPosition;

    public List<TwoEyes_Eye> m_eyes { get; private set; } = [];

    public static bool IsBetween(Vector2 finger, Vector2 eye, Vector2 otherEye)
    {
        var (one, other) = (eye - finger, otherEye - finger);
        return Vector2.Dot(one.Unit, other.Unit) <= k_mostDot
            && Math.Min(one.Length(), other.Length()) >= k_leastRatio * Math.Max(one.Length(), other.Length());
    }

    public bool IsCrossEye() => m_hasValidPoint && IsBetween(m_fingerPosition, m_eyes[0].Position, m_eyes[1].Position);

    protected override void OnStart() => m_eyes = Node.GetAllBelow<TwoEyes_Eye>();
}
