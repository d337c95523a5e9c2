namespace Morlo;

/// <summary>Keeps whatever is drawn on its node tinted yellow.</summary>
public sealed class UIImageFillEffect : Component
{
    protected override void OnLayout() => Node.Get<Visual>()?.Color = Color.Hex(0xffeb04);
}
