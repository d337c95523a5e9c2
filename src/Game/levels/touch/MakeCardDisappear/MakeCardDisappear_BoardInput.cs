namespace Morlo.NoggleNS.MakeCardDisappearNS;

/// <summary>Taps turn cards over until the board has been rubbed; from then on any touch sends a card flying.</summary>
public sealed class MakeCardDisappear_BoardInput : GestureListener
{
    const int k_rubsNeeded = 5;

    /// <summary>World units.</summary>
    const float k_shortestStroke = 2;

    public MakeCardDisappear_Controller m_controller = null!;

    RubPath m_path;
    bool m_isInputEnabled;
    int m_swipeCount;

    /// <summary>At each stroke that counts.</summary>
    public event Action? m_onRubEvent;

    public bool IsSwipeMode => m_swipeCount >= k_rubsNeeded;

    /// <summary>From 0 to 1. A rub that is broken off counts for nothing.</summary>
    public float RubProgress => IsSwipeMode || PanPoint != null ? (float)m_swipeCount / k_rubsNeeded : 0;

    /// <summary>The card that is being rubbed and will not come off yet.</summary>
    public MakeCardDisappear_Card? RubbedCard => !IsSwipeMode && PanPoint is { } point ? GetCardFromPoint(point) : null;

    /// <summary>Where a finger is being drawn across the board, if one is.</summary>
    public Vector2? PanPoint =>
        Listening<PanGesture>() is { State: GestureState.Began or GestureState.Executing } pan ? pan.WorldFocus : null;

    public void EnableInput() => m_isInputEnabled = true;

    public void DisableInput()
    {
        m_isInputEnabled = false;
        Listening<TapGesture>()?.Reset();
        Listening<PanGesture>()?.Reset();
    }

    protected override void OnEnable()
    {
        Listen(new TapGesture(), null, GestureState.Ended, OnTap);
        Listen(new PanGesture(), null, OnPan);
    }

    static Vector2 AnyDirection()
    {
        var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
        return new Vector2(cos, sin);
    }

    MakeCardDisappear_Card? GetCardFromPoint(Vector2 position) =>
        m_controller.m_cards.Find(card => card.m_colliderGameObject.IsLive && card.m_colliderGameObject.Contains(position));

    void OnTap(TapGesture tap)
    {
        if (!m_isInputEnabled || GetCardFromPoint(tap.WorldFocus) is not { } card)
            return;
        if (IsSwipeMode)
            m_controller.OnCardSwipe(card, AnyDirection());
        else
            m_controller.OnCardClick(card);
    }

    void OnPan(PanGesture pan)
    {
        if (pan.State is not (GestureState.Began or GestureState.Executing or GestureState.Ended))
            return;
        if (!m_isInputEnabled)
            pan.Reset();
        else if (IsSwipeMode)
            Sweep(pan);
        else if (pan.State == GestureState.Began)
            (m_path, m_swipeCount) = (new RubPath(pan.WorldFocus), 0);
        else if (m_path.Follow(pan.WorldFocus) > k_shortestStroke)
        {
            m_swipeCount++;
            m_onRubEvent?.Invoke();
        }
    }

    void Sweep(PanGesture pan)
    {
        if (GetCardFromPoint(pan.WorldFocus) is { } card)
            m_controller.OnCardSwipe(card, pan.Delta == Vector2.Zero ? AnyDirection() : pan.Delta.Unit);
    }
}
