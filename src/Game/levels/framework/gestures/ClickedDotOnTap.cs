namespace Morlo.NoggleNS;

/// <summary>Answers a tap or the start of a drag on its node with a small dot.</summary>
public sealed class ClickedDotOnTap : GestureListener
{
    const float k_spacing = 0.1f;

    float m_lastTime = float.MinValue;

    public void ShowClickedDot(Vector2 worldPos)
    {
        if (Clock.RealTime - m_lastTime < k_spacing)
            return;
        m_lastTime = Clock.RealTime;
        NQ_PopupSystem.Instance.ShowClickedDotAt(worldPos);
    }

    protected override void OnEnable()
    {
        Listen(new TapGesture(), Node, GestureState.Ended, tap => ShowClickedDot(tap.WorldFocus));
        Listen(new PanGesture(), Node, GestureState.Began, pan => ShowClickedDot(pan.WorldFocus));
    }
}
