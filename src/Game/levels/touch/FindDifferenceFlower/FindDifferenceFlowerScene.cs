/*
 * Arranges six like flowers and a hidden bee, and passes both to the level, which later sends the
 * bee to one flower. A second picture of a bee at the screen's edge hints at what helps: it creeps
 * in while the screen is left alone.
 */
using Morlo.NoggleNS.FindDifferenceFlowerNS;

namespace Morlo.NoggleNS;

public sealed class FindDifferenceFlowerScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("greenhouse"));
        List<NQ_LevelItem> flowers = [];
        foreach (var y in new[] { 7.1f, 3.1f })
            foreach (var x in new[] { -2.6f, 0, 2.6f })
                flowers.Add(stage.RedHerring(Own("flower")).Pivoted(0.5f, 0.73f).At(x, y));

        var air = stage.Clipped().Ordered(1);
        var bee = air.Picture(Cast.Bee).Reacting(wrong: null).Hidden().Node.Add<FindDifferenceFlower_Bee>();
        Peep(stage, air.Picture(Cast.Bee["surprised"]), bee);
        stage.When(() => bee.m_isReached, () => Sounds.Ding.Play());
        stage.WhenRight(() =>
        {
            // The bee lands 0.6 above the chosen flower, while its neighbours stand 2.6 or more
            // away, so a limit of 1 leaves that one real and turns the rest to paper.
            foreach (var flower in flowers.Where(flower => flower.PivotDistanceTo(bee) > 1))
                flower.SetLook("paper");
        });
        return new GameLevel_FindDifferenceFlower { m_flowers = flowers, m_bee = bee };
    }

    /// <summary>She edges into view while the screen is left alone, and ducks at every touch.</summary>
    static void Peep(Stage stage, Image peeper, FindDifferenceFlower_Bee bee)
    {
        var (hidden, bold) = (new Vector2(5, 9.1f), new Vector2(3.6f, 9.1f));
        void Move(bool ducks)
        {
            // A creep still under way would pull against the duck, so it is stopped first.
            peeper.KillTweens();
            peeper.SlideTo(ducks ? hidden : bold, ducks ? 0.15f : GameLevel_FindDifferenceFlower.k_idleSeconds);
        }

        peeper.At(4.25f, bold.Y);
        Move(ducks: false);
        stage.Watch(() => NoggleGameLevel.IsPlayerTouchScreen() || bee.Node.IsActive, Move);
    }
}
