/*
 * Dials 74992 as the temptation and 2667269 as the solution, both through the shared Call method.
 */
namespace Quovanel.Playtest;

public sealed class MakeAPhoneCallWalkthrough : Walkthrough<GameLevel_MakeAPhoneCall>
{
    protected override void Tempt(Playtester player, GameLevel_MakeAPhoneCall level) => Call(player, "74992");

    protected override void Solve(Playtester player, GameLevel_MakeAPhoneCall level) => Call(player, "2667269");

    public static void Call(Playtester player, string number)
    {
        // Each character names a key, so "2667269" taps Key 2, Key 6, Key 6 and so on before Key
        // 10 ends the number.
        foreach (var digit in number)
            player.Tap($"Key {digit}");
        player.Tap("Key 10");
    }
}
