using NumpadNS;

namespace Quovanel.Playtest;

/// <summary>The walkthrough of a level whose answer is typed and submitted.</summary>
public abstract class KeypadWalkthrough<TLevel>(int right, int tempting) : Walkthrough<TLevel> where TLevel : NoggleGameLevel
{
    protected override void Tempt(Playtester player, TLevel level) => player.Answer(player.Find<Numpad>(), tempting);

    protected override void Solve(Playtester player, TLevel level) => player.Answer(player.Find<Numpad>(), right);
}
