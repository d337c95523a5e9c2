using Morlo.ADNS;

namespace Morlo.NoggleNS;

/// <summary>A level's panel with an advert: a native one in its frame when one is ready, else the bottom banner.</summary>
public abstract class AdvertPanel : UIPanel
{
    public required NativeUIFrame m_nativeFrame;

    public enum AdType
    {
        None,
        Banner,
        Native,
    }

    public AdType m_adType { get; private set; }

    protected virtual bool AllowsNativeAd => true;

    /// <summary>Along the bottom of the screen, where the banner would be, so that one layout serves for both.</summary>
    protected static NativeUIFrame BuildNativeFrame(PanelFrame frame) =>
        frame.Canvas.Group("Advert").Anchored(0.5f, 0).Sized(1000, 170).StandingAt(0, 16).Add<NativeUIFrame>();

    protected override void OnEnable()
    {
        base.OnEnable();
        m_adType = PlatformSupport.Instance.IsAdRemoved() ? AdType.None
            : AllowsNativeAd && NativeAdHelper.HasNativeAd() ? AdType.Native
            : AdType.Banner;
        if (m_adType == AdType.Banner)
            AdBannerController.Instance.RequestShow(Node, top: false);
    }

    protected override void OnOpenCompleted()
    {
        if (m_adType != AdType.Native)
            return;
        var (x, y, width, height) = m_nativeFrame.GetScreenRect();
        PlatformSupport.Instance.ShowNativeAd(x, y, width, height);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PlatformSupport.Instance.HideNativeAd();
        if (AdBannerController.instanceExists)
            AdBannerController.Instance.RequestHide(Node);
    }
}
