using Morlo.NoggleNS.EnterThePasswordOfThisBookNS;

namespace Quovanel.Playtest;

public sealed class EnterThePasswoldOfThisBookWalkthrough()
    : KeypadWalkthrough<GameLevel_EnterThePasswoldOfThisBook>(right: 6140, tempting: 1201)
{
    protected override void Solve(Playtester player, GameLevel_EnterThePasswoldOfThisBook level)
    {
        // The key's bookmark is out already; the calendar's says in which order to read.
        foreach (var label in player.Find<EnterThePasswordOfThisBook_SideBar>().m_labels.Skip(1))
        {
            player.Tap(label.Node.GetBelow<Image>()!.Node.Center);
            player.Wait(0.5f);
        }

        player.Tap(player.Find<EnterThePasswordOfThisBook_Function>());
        base.Solve(player, level);
    }
}
