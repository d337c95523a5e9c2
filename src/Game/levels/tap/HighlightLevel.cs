namespace Morlo.NoggleNS;

/// <summary>The target passes for part of the scenery, and a tap on it brings out what it really is.</summary>
public abstract class HighlightLevel : TargetLevel
{
    public required Node m_hlGameObject;

    protected override float WinPause => 1;

    protected override bool IsGuarded => false;

    protected override bool LocksInputOnRight => false;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        m_hlGameObject.Show();
        yield return Win(WinPause);
    }
}
