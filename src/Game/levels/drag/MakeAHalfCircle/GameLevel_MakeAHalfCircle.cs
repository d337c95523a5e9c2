using Morlo.NoggleNS.MakeAHalfCircleNS;

namespace Morlo.NoggleNS;

/// <summary>The edge of the screen is the only thing that will cut the moon in half.</summary>
public sealed class GameLevel_MakeAHalfCircle : NoggleGameLevel
{
    const float k_staySeconds = 0.5f;

    public required MakeAHalfCircle_Circle m_circle;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (m_circle.m_halfShapeStayTime <= k_staySeconds)
        {
            if (IsPlayerTouchScreen())
                m_circle.ResetCheck();
            yield return Wait.Frame;
        }

        yield return Win();
    }
}
