namespace Morlo.NoggleNS.CleanWaterNS;

/// <summary>A bottle whose first two children are its dirt.</summary>
public sealed class WaterBottle : NQ_LevelItem
{
    public void CleanWater()
    {
        Node.Children[0].Hide();
        Node.Children[1].Hide();
    }
}
