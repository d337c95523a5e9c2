/*
 * Tempt taps the cheer button 60 times; Solve drags the dog itself 5 along X.
 */
namespace Quovanel.Playtest;

public sealed class HelpDogWinWalkthrough : Walkthrough<GameLevel_HelpDogWin>
{
    protected override void Tempt(Playtester player, GameLevel_HelpDogWin level) =>
        player.TapQuickly(player.Find<Button>(IsCheer), 60);

    protected override void Solve(Playtester player, GameLevel_HelpDogWin level) =>
        player.DragBy(player.Tagged("Dog"), new Vector2(5, 0));

    /// <summary>
    /// Matches the exact node name, so renaming that node breaks Tempt.
    /// </summary>
    static bool IsCheer(Button button) => button.Node.Name == "NQ_HelpDogWin_Cheer";
}
