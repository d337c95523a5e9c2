/*
 * Reports the click to analytics, then lets the platform do the sharing.
 */
namespace Morlo;

public sealed class ShareButton : ButtonAction
{
    protected override void OnClick()
    {
        Analytics.Send("ShareClick");
        PlatformSupport.Instance.Share();
    }
}
