namespace AudioNS;

/// <summary>Makes the button on its node click when pressed.</summary>
public sealed class ButtonClickSound : Component
{
    protected override void OnStart() => Node.Get<Button>()!.Clicked += () => AudioManager.Instance.PlayButton();
}
