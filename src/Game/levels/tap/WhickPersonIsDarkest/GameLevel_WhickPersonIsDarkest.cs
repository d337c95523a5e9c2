/*
 * Lets the player switch the light on and off, and accepts the target only while it is off. A tap
 * on the target in the light is a miss like any other.
 */
namespace Morlo.NoggleNS;

/// <summary>The black costumes glow in the dark; the white sheet does not.</summary>
public sealed class GameLevel_WhickPersonIsDarkest : AnswerLevel
{
    public required Animator m_animator;
    public required NQ_LevelItem m_swithItem, m_targetItem;

    bool m_lightIsOn = true;

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (m_isRight)
            return;
        if (levelItem == m_swithItem)
            ToggleLight();
        else if (levelItem == m_targetItem && !m_lightIsOn)
            m_isRight = true;
        else
            Wrong(pressWorldPos);
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem);

    void ToggleLight()
    {
        // Taps during a running clip are dropped.
        if (m_animator.NormalizedTime() < 1)
            return;
        m_animator.Play(m_lightIsOn ? "LightOff" : "LightOn");
        // Flips as the clip starts, so the target counts before the room is fully dark.
        m_lightIsOn = !m_lightIsOn;
    }
}
