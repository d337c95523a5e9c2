/*
 * Both attempts drag to a point one along Y from the target: Tempt the whole model, Solve the
 * plane item after spreading the model.
 */
namespace Quovanel.Playtest;

public sealed class MovePlaneWalkthrough : Walkthrough<GameLevel_MovePlane>
{
    protected override void Tempt(Playtester player, GameLevel_MovePlane level) =>
        player.Drag(level.m_modelTransform, level.m_targetTransform.Position + Vector2.UnitY);

    protected override void Solve(Playtester player, GameLevel_MovePlane level)
    {
        player.Spread(level.m_modelTransform);
        player.Drag(level.m_planeItem, level.m_targetTransform.Position + Vector2.UnitY);
    }
}
