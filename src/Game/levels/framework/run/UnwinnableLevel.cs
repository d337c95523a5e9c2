namespace Morlo.NoggleNS;

/// <summary>A level that is only there to be seen. It stays open until the player leaves it.</summary>
public abstract class UnwinnableLevel : NoggleGameLevel
{
    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
    }
}
