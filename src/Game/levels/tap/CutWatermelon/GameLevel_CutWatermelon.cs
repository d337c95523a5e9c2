namespace Morlo.NoggleNS;

/// <summary>Two cuts down and one across make eight pieces.</summary>
public sealed class GameLevel_CutWatermelon : FieldLevel
{
    public required Node m_watermelonSplitedGameObject;

    protected override int Answer => 3;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        m_watermelonSplitedGameObject.Show();
        yield return Wait.Seconds(0.2f);
        yield return Win(pause: 1.3f);
    }
}
