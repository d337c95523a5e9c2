/*
 * Shows the count of one item and pops up a number when some is added. While enabled, a view
 * listens to its item and stands in a static list, whose last entry is where reward keys fly.
 * AddCount changes the item, whose event then brings the label up to date through Refresh. A press
 * on the button is passed on to whoever subscribed to the view.
 */
using System.Globalization;

namespace Morlo;

/// <summary>Shows how many keys the player holds. Reward keys fly to the counter that was enabled last.</summary>
public sealed class KeyQuantityView : Component
{
    const float k_margin = 10;

    /// <summary>
    /// Enabled views, in the order of enabling. If A and then B are enabled, B is the target; once
    /// B is disabled, A is again.
    /// </summary>
    static readonly List<KeyQuantityView> s_activeUICoin = [];

    public required Label m_countLabel;
    public required Button m_button;
    public required Node m_flyTargetTransform;
    public required NumberAddedInfoEffect m_coinAddedInfoEffect;
    public required Image m_plusIconImage;
    public bool m_hasPlusIcon;

    /// <summary>
    /// Raised by a press on the button, with this view as the argument. Without the plus the button
    /// is disabled.
    /// </summary>
    public event Action<KeyQuantityView>? m_onClickEventChanged;

    public static KeyQuantityView? LastKeyUI => s_activeUICoin is [.., var last] ? last : null;

    public GameItem m_keyItem { get; init; } = Player.Instance.m_keyGameItem;

    /// <summary>A pill of 228 by 106 design pixels. Only with the plus can it be pressed.</summary>
    public static KeyQuantityView Build(Node parent, bool hasPlusIcon = true)
    {
        var button = parent.Button(Palette.White).Sized(228, 106).Named("Keys");
        var face = button.Face.Rounded();
        button.Node.Get<ButtonLook>()!.Base.Rounded();
        return button.Node.Add(new KeyQuantityView
        {
            m_button = button,
            m_hasPlusIcon = hasPlusIcon,
            m_flyTargetTransform = face.Picture(Cast.Key).Height(60).Anchored(0, 0.5f).At(50, 0),
            m_countLabel = face.Group("Count").Add(new Label { FontSize = 48, Wrap = false }),
            m_plusIconImage = face.Picture(Art.Load("app/keys/more-keys.svg")).Anchored(1, 0.5f).At(-44, 0),
            m_coinAddedInfoEffect = NumberAddedInfoEffect.Build(button).At(0, -110),
        });
    }

    /// <param name="forcedSortingOrder">Of the popped number; 0 for just above the counter.</param>
    /// <param name="onlyEffect">Pops the number and credits nothing.</param>
    public void AddCount(int count, int forcedSortingOrder = 0, bool onlyEffect = false)
    {
        if (!onlyEffect)
            m_keyItem.AddCountAndNotify(count);
        m_coinAddedInfoEffect.ShowInfo(count, forcedSortingOrder);
    }

    /// <summary>
    /// Call this after changing m_hasPlusIcon on an enabled view, since nothing watches the field.
    /// The label gives up the plus's width only while the plus is there.
    /// </summary>
    public void UpdateState()
    {
        m_plusIconImage.Node.SetActive(m_hasPlusIcon);
        m_countLabel.Filling(82, k_margin, k_margin + (m_hasPlusIcon ? m_plusIconImage.Node.Size.X : 0), k_margin);
        m_button.Enabled = m_hasPlusIcon;
    }

    protected override void OnStart()
    {
        // Hooked up here and not in OnEnable, where each new showing would add another handler.
        m_button.Clicked += () => m_onClickEventChanged?.Invoke(this);
        UpdateState();
    }

    protected override void OnEnable()
    {
        UpdateState();
        // Catches up with changes made while the view was disabled and not listening.
        Refresh(m_keyItem);
        m_keyItem.m_onValueChangedEvent += Refresh;
        s_activeUICoin.Add(this);
    }

    protected override void OnDisable()
    {
        m_keyItem.m_onValueChangedEvent -= Refresh;
        s_activeUICoin.Remove(this);
    }

    void Refresh(GameItem item) => m_countLabel.Text = item.GetCount().ToString("N0", CultureInfo.InvariantCulture);
}
