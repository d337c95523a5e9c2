namespace Morlo.NoggleNS.SkipPanelNS;

/// <summary>The skip button's face: its price while the player can pay it, a lock while not.</summary>
public sealed class SkipPanel_GetButton : Component
{
    public required Node m_labelGameObject;
    public required Node m_iconGameObject;
    public required ButtonLook m_look;

    public static Button Build(Node parent)
    {
        var button = parent.Button(Palette.Green).Sized(600, 170);
        var locked = button.Face.Group("Locked").Filling();
        locked.Picture(Icons.Lock).Height(90).Anchored(0, 0.5f).At(84, 0);
        locked.Words("Skip_Short", 48).Filling(144, 12, 32, 12);
        return button.With(new SkipPanel_GetButton
        {
            m_labelGameObject = button.Priced("Skip_Button", SkipPanel.k_price),
            m_iconGameObject = locked,
            m_look = button.Node.Get<ButtonLook>()!,
        });
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var canAfford = SkipPanel.CanAfford;
        m_labelGameObject.SetActive(canAfford);
        m_iconGameObject.SetActive(!canAfford);
        m_look.Color = canAfford ? Palette.Green : Palette.Sand;
    }
}
