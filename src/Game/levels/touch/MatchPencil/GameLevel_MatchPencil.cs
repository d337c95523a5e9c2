namespace Morlo.NoggleNS;

/// <summary>The candles face Grandma, so from here her age reads back to front.</summary>
public sealed class GameLevel_MatchPencil : NoggleGameLevel
{
    public const int k_rightAngle = 83;

    const float k_restSeconds = 0.5f;

    public required Node m_pivotTransform1, m_pivotTransform2;

    /// <summary>Whole degrees, anticlockwise from the second pencil to the first.</summary>
    public int m_angle => ((int)MathF.Round(m_pivotTransform1.Angle - m_pivotTransform2.Angle) % 360 + 360) % 360;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        for (var rightTime = 0f; rightTime < k_restSeconds;)
        {
            yield return Wait.Frame;
            rightTime = m_angle == k_rightAngle && !IsPlayerTouchScreen() ? rightTime + Clock.Delta : 0;
        }

        yield return Win();
    }
}
