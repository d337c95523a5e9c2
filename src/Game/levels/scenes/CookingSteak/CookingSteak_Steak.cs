/*
 * Holds how far each side of a steak has cooked and shows the one node that fits the side on the
 * pan. Cooking code reads that side with GetCurrentCookState and writes it with SetCookState,
 * while FlipSteak changes which side those two mean. The steak is ok only when both sides are well
 * done at once.
 */
namespace Morlo.NoggleNS.CookingSteakNS;

/// <summary>Two sides that cook apart, each from 0 for raw. It shows the state of the side that is on the pan.</summary>
public sealed class CookingSteak_Steak : Component
{
    const int k_raw = 0, k_halfDone = 1, k_wellDone = 2, k_scorched = 3;

    public required Node m_notCookGameObject, m_cooked1GameObject, m_cooked2GameObject, m_scorchedGameObject;

    float m_frontCookState, m_backCookState;

    public bool m_isFrontSide { get; private set; } = true;

    public bool m_isOk => ValueToState(m_frontCookState) == k_wellDone && ValueToState(m_backCookState) == k_wellDone;

    public bool IsUpperSideDone => ValueToState(m_isFrontSide ? m_backCookState : m_frontCookState) == k_wellDone;

    public static int ValueToState(float value) => value switch
    {
        <= 0.2f => k_raw,
        <= 0.69f => k_halfDone,
        <= 0.79f => k_wellDone,
        _ => k_scorched,
    };

    public bool IsScorched() => ValueToState(Math.Max(m_frontCookState, m_backCookState)) == k_scorched;

    public float GetCurrentCookState() => m_isFrontSide ? m_frontCookState : m_backCookState;

    public void SetCookState(float value)
    {
        (m_isFrontSide ? ref m_frontCookState : ref m_backCookState) = value;
        var state = ValueToState(value);
        m_notCookGameObject.SetActive(state == k_raw);
        m_cooked1GameObject.SetActive(state == k_halfDone);
        m_cooked2GameObject.SetActive(state == k_wellDone);
        m_scorchedGameObject.SetActive(state == k_scorched);
    }

    public void ResetState()
    {
        (m_isFrontSide, m_backCookState) = (true, 0);
        // Runs after the flag is set, so it is the front side that is cleared and shown raw.
        SetCookState(0);
    }

    /// <summary>A side that leaves the pan too early cools to the start of its state.</summary>
    public void FlipSteak()
    {
        var value = GetCurrentCookState();
        // A side at 0.5 is half done and falls to 0.21, just above the raw limit of 0.2. Well done
        // and scorched sides keep their value.
        SetCookState(ValueToState(value) switch { k_raw => 0, k_halfDone => 0.21f, _ => value });
        m_isFrontSide = !m_isFrontSide;
        // Writes the value back unchanged, only to show the side that is now down.
        SetCookState(GetCurrentCookState());
    }

    protected override void OnCreate() => ResetState();
}
