namespace Morlo.NoggleNS;

/// <summary>The right mark appears at once, under the finger.</summary>
public abstract class MarkAtTapLevel : TargetLevel
{
    protected override bool IsGuarded => false;

    protected override bool LocksInputOnRight => false;

    protected override void OnRightTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => Right(pressWorldPos);

    protected override IEnumerable<Wait> WinCoroutine()
    {
        yield return Finish();
    }
}
