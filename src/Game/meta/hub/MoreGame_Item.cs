/*
 * Ties an entry's button to the panel above it: a click hands the entry to MoreGamePanel.OnClick,
 * which goes by m_gameName, and the panel calls UpdateView a frame after it is enabled.
 */
namespace Morlo.UINS.MoreGameNS;

/// <summary>One entry of the hub.</summary>
public class MoreGame_Item : Component
{
    public required Button m_rootButton;
    public MoreGame_GameName.GameName m_gameName;

    public MoreGamePanel m_gamePanel => Node.GetAbove<MoreGamePanel>()!;

    public void UpdateView() => OnUpdateView();

    protected override void OnStart() => m_rootButton.Clicked += () => m_gamePanel.OnClick(this);

    protected virtual void OnUpdateView() { }
}
