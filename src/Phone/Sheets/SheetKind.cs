/*
 * Tells sheets apart; VirtualPhone.Step holds the game behind an interstitial.
 */
namespace Quovanel.Phone;

public enum SheetKind
{
    Interstitial,
    Video,
    Share,
    Rate,
    Feedback,
    Exit,
}
