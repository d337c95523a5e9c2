using Morlo.NoggleNS.CleanWaterNS;
using Morlo.NoggleNS.FindChampagne;

namespace Morlo.NoggleNS;

/// <summary>The water is frozen: upside down it stays in the bottles, and the dirt does not.</summary>
public sealed class GameLevel_CleanWater() : OrientationLevel(Tilt.UpsideDown)
{
    protected override void OnStart()
    {
        base.OnStart();
        Champagne.DrawBadOne(Node.GetAllBelow<Champagne>());
    }

    protected override IEnumerable<Wait> TurnedCoroutine()
    {
        var bottles = Node.GetAllBelow<WaterBottle>();
        yield return Wait.Frame;
        bottles.ForEach(bottle => bottle.CleanWater());
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => Wrong(levelItem.GetCenterWorldPosition());
}
