/*
 * Drags the luggage to fixed points and submits; Solve places the cactus first, while Tempt leaves
 * it out.
 */
namespace Quovanel.Playtest;

public sealed class CollectYourLuggageWalkthrough : Walkthrough<GameLevel_CollectYourLuggage>
{
    protected override void Tempt(Playtester player, GameLevel_CollectYourLuggage level)
    {
        PackAllButTheCactus(player);
        player.Tap(level.m_controller.m_submitButton);
    }

    protected override void Solve(Playtester player, GameLevel_CollectYourLuggage level)
    {
        player.Drag(player.Find("cactus"), new Vector2(-1.6f, 6.5f));
        PackAllButTheCactus(player);
        player.Tap(level.m_controller.m_submitButton);
    }

    /// <summary>
    /// The ring goes to the same point as the cactus, so Solve has to place the cactus before this
    /// call.
    /// </summary>
    static void PackAllButTheCactus(Playtester player)
    {
        // Added to both ends of the stroke, so the ring is held off its position yet still moves
        // to (-1.6, 6.5).
        var onTheTube = new Vector2(0, 1.38f);
        player.Stroke(0.6f, player.Find("ring").Position + onTheTube, new Vector2(-1.6f, 6.5f) + onTheTube);
        player.Drag(player.Find("towel"), new Vector2(0.85f, 6.5f));
        player.Drag(player.Find("guide"), new Vector2(2.4f, 7.25f));
        player.Drag(player.Find("camera"), new Vector2(2.4f, 5.4f));
    }
}
