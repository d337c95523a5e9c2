namespace Morlo.NoggleNS;

/// <summary>Keeps the label on its node showing the number of keys.</summary>
public sealed class KeyGameItemLabel : Component
{
    public GameItem m_keyGameItem { get; init; } = Player.Instance.m_keyGameItem;

    protected override void OnEnable()
    {
        m_keyGameItem.m_onValueChangedEvent += Refresh;
        Refresh(m_keyGameItem);
    }

    protected override void OnDisable() => m_keyGameItem.m_onValueChangedEvent -= Refresh;

    void Refresh(GameItem item) => Node.Get<Label>()!.Text = $"{item.GetCount()}";
}
