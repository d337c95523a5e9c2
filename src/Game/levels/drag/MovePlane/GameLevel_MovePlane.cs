/*
 * Waits for the toy to be spread to full size, swaps it for the large plane, then waits for that
 * plane to reach the target's height.
 */
namespace Morlo.NoggleNS;

/// <summary>Spread the toy plane into a real one, then lift it above the clouds.</summary>
public sealed class GameLevel_MovePlane : NoggleGameLevel
{
    const float k_swapSeconds = 0.25f;

    public required ScaleToTargetWithOneGesture m_scaleToTarget;
    public required Node m_modelTransform, m_mainTransform, m_targetTransform;
    public required NQ_LevelItem m_planeItem;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_scaleToTarget.m_isScaleCompleted);
        // Not waited for, so the toy shrinks while the large plane settles from double size to
        // normal; the toy is hidden once that is done.
        m_modelTransform.ScaleTo(0.2f, k_swapSeconds);
        m_mainTransform.Show();
        m_mainTransform.Scale = new Vector2(2);
        yield return m_mainTransform.ScaleTo(1, k_swapSeconds);
        m_modelTransform.Hide();
        yield return Wait.Until(() => m_planeItem.Position.Y >= m_targetTransform.Position.Y);
        yield return Win();
    }
}
