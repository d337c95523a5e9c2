/*
 * Waits until the boy has been pressed for more than two seconds with the finger on his head, then
 * darkens the sky and wins.
 */
namespace Morlo.NoggleNS;

/// <summary>The sky goes dark for whoever has his eyes covered.</summary>
public sealed class GameLevel_DarkenTheSky : NoggleGameLevel
{
    const float k_holdSeconds = 2;

    public required NQ_LevelItem m_boy;
    public required ButtonPressedState m_boyPressedState;
    public required Node m_boyHeadRectTransform;
    public required Plate m_darkImage;

    public bool IsHeadCovered =>
        m_boyPressedState.m_currentEventData is { } finger && m_boyHeadRectTransform.Contains(finger.World);

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        do
        {
            yield return Wait.Frame;
            // Time spent while he is dragged or sliding back does not count.
            if (!IsItemIdle(m_boy))
                m_boyPressedState.ResetState();
        }
        while (m_boyPressedState.m_pressedTime <= k_holdSeconds || !IsHeadCovered);

        m_darkImage.Tinted(Color.Clear).Show();
        yield return m_darkImage.TintTo(Color.Black.WithAlpha(0.8f), 1);
        yield return Win();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem);
}
