/*
 * Opens the hub in the active scene on its own card, with the board list hidden.
 */
using Morlo.UINS.MoreGameNS;

namespace Morlo.UINS;

public sealed class ShowChallengeButton : ButtonAction
{
    protected override void OnClick() => MoreGamePanel.ShowInActiveScene(false);
}
