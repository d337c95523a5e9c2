/*
 * Passes a click to RateHelper, which reports and counts it first.
 */
namespace Morlo;

public sealed class RateButton : ButtonAction
{
    protected override void OnClick() => RateHelper.GotoPlatformRate();
}
