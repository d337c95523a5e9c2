namespace Morlo.NoggleNS;

/// <summary>Nobody has to be left to the wind: there is a finger for each.</summary>
public sealed class GameLevel_SaveWhichOne_1 : NoggleGameLevel
{
    public required CheckMultipleTouch m_touchCheck;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(m_touchCheck.IsAllPressed);
        yield return Win(pause: 1);
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => Wrong();
}
