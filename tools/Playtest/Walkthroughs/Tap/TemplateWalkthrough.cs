/*
 * Only drags the ball by (2, 2), and reports that the level cannot be won.
 */
namespace Quovanel.Playtest;

public sealed class TemplateWalkthrough : Walkthrough<GameLevel_Template>
{
    public override bool CanBeWon => false;

    protected override void Solve(Playtester player, GameLevel_Template level) =>
        player.DragBy(player.Find("ball"), new Vector2(2, 2));
}
