namespace Quovanel.Phone;

/// <summary>What a finger landed on. It hears from that finger until it lifts.</summary>
interface ITouchTarget
{
    void Touch(int finger, TouchPhase phase, Vector2 pixel);
}
