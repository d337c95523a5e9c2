namespace Morlo;

/// <summary>Plays one draw and closes. It grants nothing: listen to the <see cref="LotteryAnimation"/> on its node.</summary>
public sealed class LotteryPanel : UIPanel
{
    public const string k_fastHideName = "FastHide";

    public static Template<LotteryPanel> Template { get; } = new(LotteryLook.Build);

    public void OnDrawCompleted() => Close();

    public void SetFastClose() => SetAnimationCloseName(k_fastHideName);

    protected override void OnStart()
    {
        base.OnStart();
        Node.Get<LotteryAnimation>()!.m_onDrawCompletedEvent += OnDrawCompleted;
    }
}
