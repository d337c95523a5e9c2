/*
 * Listens for a pinch on its own node while it is enabled, and tears once. The recognizer is added
 * in OnEnable and removed in OnDisable, so the two must stay paired. A pinch that begins starts
 * the coroutine, and the level polls m_isChecked to learn that the tear is over.
 */
namespace Morlo.NoggleNS.CheckTicketNS;

/// <summary>Tears in two at any pinch that begins on it, spreading or squeezing.</summary>
public sealed class Ticket : NQ_LevelItem
{
    const float k_gap = 0.5f, k_tearSeconds = 0.25f;

    public required Node m_leftTicketGameObject, m_rightTicketGameObject;

    readonly PinchGesture m_scaleGestureRecognizer = new();
    /// <summary>
    /// Set as the tear starts, while m_isChecked waits for its end, so a second pinch in between
    /// starts nothing.
    /// </summary>
    bool m_isSplit;

    public bool m_isChecked { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_scaleGestureRecognizer.View = Node;
        m_scaleGestureRecognizer.Updated += pinch =>
        {
            if (pinch.State == GestureState.Began && !m_isSplit)
                Run(DoCheckCoroutine());
        };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Gestures.Add(m_scaleGestureRecognizer);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Gestures.Remove(m_scaleGestureRecognizer);
    }

    IEnumerable<Wait> DoCheckCoroutine()
    {
        m_isSplit = true;
        m_scaleGestureRecognizer.Reset();
        yield return Wait.Frame;
        Sounds.Crack.Play();
        // Not waited for, because the other half moves for the same 0.25 seconds.
        m_leftTicketGameObject.MoveBy(-k_gap, 0, k_tearSeconds);
        yield return m_rightTicketGameObject.MoveBy(k_gap, 0, k_tearSeconds);
        m_isChecked = true;
    }
}
