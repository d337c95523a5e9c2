/*
 * Builds the barn and hands the level its items, drop region and snap points. The bull is a group
 * holding three complete pictures, one per state; SqueezeMilk_Cattle switches between them while
 * the group does the moving.
 */
using Morlo.NoggleNS.SqueezeMilkNS;

namespace Morlo.NoggleNS;

public sealed class SqueezeMilkScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("barn"));
        stage.Picture(Cast.Hen).StandingAt(2.7f, 7.05f).Height(2).Reacting();
        var cow = stage.Picture(Cast.Cow["worried"]).At(-1.9f, 3.75f).Height(3.5f).Reacting("happy", null);

        var bull = stage.Group("Bull").At(-0.85f, 3.65f);
        var calm = Disguised(bull, "calm").Reacting("eating", null);
        // The arguments go in the order idle, walk, angry, so the "happy" look is the one he walks
        // in. The bucket point belongs to the bull's group and therefore travels with him.
        var cattle = bull.Add(new SqueezeMilk_Cattle(calm, Disguised(bull, "happy").Swaying(2, 0.6f), Disguised(bull, "angry"))
        {
            m_bucketDropTransform = bull.Point(-0.6f, -1.4f),
        });

        var trough = stage.Picture(Own("trough")).StandingAt(3, 1.1f);
        stage.Picture(Cast.Cat["sad"]).StandingAt(-2.9f, 0.15f).Height(1.8f).Reacting("cheer");
        var pail = stage.Item(Own("pail")).At(0.2f, 1.05f).Draggable().Reacting("full", null);
        // The bucket may win anywhere within reach of the cow, so this brings it to one fixed
        // spot.
        stage.WhenRight(() => pail.MoveTo(new Vector2(-2.15f, 2.2f), Drops.k_snapSeconds));
        return new GameLevel_SqueezeMilk
        {
            m_cattle = cattle,
            m_cowTransform = cow,
            m_bucketItem = pail,
            m_foodItem = stage.Item(Own("hay")).At(-2, 7.75f).Draggable(),
            m_foodMoveRegionTransform = trough.Zone(2, 2).At(0, 0.3f),
            m_foodDropPointTransform = trough.Point(0, 0.85f),
        };
    }

    /// <summary>
    /// The blanket is a child of each body, so it shows and hides together with that look.
    /// </summary>
    Image Disguised(Node bull, string look)
    {
        var body = bull.Picture(Cast.Bull[look]).Height(3.9f).Flipped();
        body.Picture(Own("blanket")).At(0.7f, 0.05f);
        return body;
    }
}
