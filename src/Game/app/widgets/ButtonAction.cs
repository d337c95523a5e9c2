namespace Morlo;

/// <summary>Gives the button on its node one fixed job.</summary>
public abstract class ButtonAction : Component
{
    protected abstract void OnClick();

    protected override void OnStart() => Node.Get<Button>()!.Clicked += OnClick;
}
