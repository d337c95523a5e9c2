namespace Morlo.NoggleNS;

/// <summary>The skeleton that a new level is started from. It cannot be won.</summary>
public sealed class GameLevel_Template : NoggleGameLevel
{
    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Forever;
    }
}
