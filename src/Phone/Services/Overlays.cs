namespace Quovanel.Phone;

/// <summary>All that the services have on the screen. It changes when there is something new to paint.</summary>
readonly record struct Overlays(Sheet? Sheet, int SheetLook, InlineCard? Banner, InlineCard? NativeAd);
