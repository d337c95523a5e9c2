/*
 * Mirrors the controller's state on the two faces after each frame's logic, and stops once the
 * fish is saved so that the winning looks are not overwritten.
 */
namespace Morlo.NoggleNS.SaveFishNS;

/// <summary>The cloud's face follows the tickling, and the fish follows the water.</summary>
public sealed class SaveFish_Moods : Component
{
    public required SaveFish_Controller m_controller;
    public required Image m_cloud, m_fish;

    (int Tickles, bool IsLow) m_shown;
    float m_fishHeight;

    protected override void OnStart() => m_fishHeight = m_fish.Position.Y;

    protected override void OnLateFrame()
    {
        if (m_controller.m_fishIsSaved)
            return;
        var level = m_controller.m_tank.m_waterLevel;
        // Sinks the fish with the water: at level 0.5 it is 0.375 below its starting height.
        m_fish.Position = m_fish.Position with { Y = m_fishHeight - 0.75f * (1 - level) };
        var now = (Tickles: m_controller.m_clickDetection.m_clickCount, IsLow: level < 0.6f);
        // Looks and sounds change only when the tap count or the low-water flag does, not on every
        // frame.
        if (now == m_shown)
            return;
        if (now.Tickles > m_shown.Tickles)
        {
            (now.Tickles > 2 ? Sounds.Drip : Sounds.Squeak).Play();
            m_cloud.Shake(0.1f, 0.25f);
        }

        m_shown = now;
        m_cloud.SetLook(now.Tickles switch { 0 => "dozing", <= 2 => "giggling", _ => "laughing" });
        // Enough taps make the fish happy even while the water is low.
        m_fish.SetLook(now.Tickles > 2 ? "happy" : now.IsLow ? "surprised" : "worried");
    }
}
