/*
 * Draws a numbered level button from the status of its level. The template builds the nodes once,
 * and OnUpdateUI, which the base class calls, then only switches pictures, groups, text and scale,
 * so one button can serve one level after another. A locked button shows the disc with its padlock
 * alone, and an unlocked one flagged as last shows a clock in place of the number group.
 */
namespace Morlo;

/// <summary>Grey and padlocked at first, yellow with a question mark until won, then green. Favourites are starred.</summary>
public sealed class WorldDefaultLevelItemUI : WorldLevelItemUI
{
    const float k_smallTextScale = 0.8f;
    const int k_numberOrder = 10;

    static readonly Picture s_disc = Art.Load("meta/map/buttons/level-button.svg");
    static readonly Picture s_locked = s_disc["locked"], s_open = s_disc["open"], s_won = s_disc["won"];
    static readonly Vector2 s_smallTextPosition = new(0, 12), s_bigTextPosition = new(0, 4);

    public required Image m_buttonBackgroundSpriteRenderer;
    public required Node m_unlockLevelStateGameObject;
    public required Label m_levelIndexLabel;
    public required Node m_favGameObject;
    public required Node m_questGameObject;
    public required Node m_waitIconGameObject;

    public static Template<WorldDefaultLevelItemUI> Template { get; } = new(Build);

    protected override void OnStart() => m_levelIndexLabel.Ordered(k_numberOrder);

    protected override void OnUpdateUI()
    {
        // Null stands for locked from here on, also when there is no level at all.
        var status = IsUnlocked ? m_levelItem!.status : null;
        var isWon = status?.winCount > 0;
        m_buttonBackgroundSpriteRenderer.Picture = status == null ? s_locked : isWon ? s_won : s_open;
        // Null matches neither pattern, so both are off while locked, and clock and number cannot
        // show together.
        m_waitIconGameObject.SetActive(status is { lastLevel: true });
        m_unlockLevelStateGameObject.SetActive(status is { lastLevel: false });
        // The label and its marks may keep old values, since their group is hidden.
        if (status == null)
            return;
        // Until the level is won the number is smaller and higher, which leaves room for the
        // question mark at y -56. Index 0 reads 1.
        m_levelIndexLabel.At(isWon ? s_bigTextPosition : s_smallTextPosition);
        m_levelIndexLabel.Text = IntToStringStatic.GetString(m_mainLevelIndex + 1);
        m_levelIndexLabel.Node.Scale = new Vector2(isWon ? 1 : k_smallTextScale);
        m_questGameObject.SetActive(!isWon);
        m_favGameObject.SetActive(status.fav);
    }

    static WorldDefaultLevelItemUI Build(Node node)
    {
        node.Sized(176, 186).Add(new TouchArea { Radius = 88 });
        var disc = node.Picture(s_locked).At(0, -10);
        var state = node.Group("Unlocked");
        return node.Add(new WorldDefaultLevelItemUI
        {
            m_buttonBackgroundSpriteRenderer = disc,
            m_unlockLevelStateGameObject = state,
            m_levelIndexLabel = state.Group("Number").Add(new Label { FontSize = 70, Wrap = false }).Outlined().Sized(116, 100),
            m_questGameObject = state.Picture(Art.Load("meta/map/buttons/unsolved.svg")).At(0, -56),
            m_favGameObject = state.Picture(Icons.Star["on"]).Height(76).At(62, 56),
            m_waitIconGameObject = node.Picture(Icons.Clock).Height(104).At(0, 3),
        });
    }
}
