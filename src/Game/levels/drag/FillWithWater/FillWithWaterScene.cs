/*
 * Sets up a yard with a tap, a draggable tank, a leaking bucket and two loose strips of tape. The
 * tank and bucket pictures are turned into items that hold their own hidden parts, such as water
 * and tape, while the level receives the tap's zone and the points where things snap into place.
 * The level then shows, hides and moves these parts as the player drops things.
 */
using Morlo.NoggleNS.FillWithBucketNS;

namespace Morlo.NoggleNS;

public sealed class FillWithWaterScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("yard"));
        stage.Picture(Own("standpipe")).StandingAt(-2.65f, 3.45f);
        stage.Picture(Cast.Grandpa["think"]).StandingAt(2.3f, 3.7f).Height(4.7f).Reacting("cheer");

        // One parent for everything movable, so the sibling index that the level sets orders these
        // pieces among themselves.
        var pieces = stage.Group("Pieces");
        var tank = pieces.Picture(Own("tank")).At(2, 1.8f);
        tank.Picture(Cast.Frog["sad"]).StandingAt(1.05f, -1.25f).Width(1.25f).Reacting();
        var vat = tank.AsItem(new FillWithWater_Vat
        {
            m_bucketAttachedPointTransform = tank.Point(-0.6f, -0.1f),
            m_waterLevelGameObjects = [Water(tank, 0.7f), Water(tank, 1.5f), Water(tank, 2.35f)],
        }).Draggable();

        var pail = pieces.Picture(Own("bucket")).At(-2.8f, 1.55f);
        var bucket = pail.AsItem(new FillWithWater_Bucket
        {
            m_tape1StateGameObject = pail.Picture(Own("tape")).At(-0.3f, -0.3f).Width(0.85f).Turned(25),
            m_tape2StateGameObject = pail.Picture(Own("tape")).At(0.3f, -0.65f).Width(0.85f).Turned(-20),
            m_waterLeakGameObject = pail.Picture(Own("leak")).At(0, -0.4f),
        }).Draggable();
        return new GameLevel_FillWithWater
        {
            m_bucket = bucket,
            m_vat = vat,
            m_tape1Item = pieces.Item(Own("tape")).At(-0.8f, 1.9f).Draggable(),
            m_tape2Item = pieces.Item(Own("tape")).At(-0.9f, 0.9f).Draggable(),
            m_tapAreaRectTransform = stage.Zone(1.8f, 2.6f).At(-2.2f, 5.3f),
            m_bucketAttachPointInTapTransform = stage.Point(-2.2f, 4.55f),
            m_vatAttachPointInTapTransform = stage.Point(-2.05f, 4.7f),
        };
    }

    /// <summary>
    /// The three patches share a base at -1.22 and differ in height, so showing 0.7, 1.5 and 2.35
    /// in turn looks like rising water.
    /// </summary>
    static Node Water(Image tank, float depth) =>
        tank.Patch(Palette.Blue.WithAlpha(0.32f)).Rounded(0.08f).Sized(3.36f, depth).StandingAt(0, -1.22f).Hidden();
}
